/*
 * Gives a node a looping or one-time motion by handing Playing a pose, a function that sets the
 * look for a moment t between 0 and 1. Poses write absolute values, so two motions that set the
 * same property, such as PoppingIn and Pulsing with Zoom, would overwrite each other on one node.
 */
namespace Musterfield.Scenes;

/// <summary>Small motions that play whenever their widget is shown, even while the game's time stands still.</summary>
public static class Moving
{
    extension(Node node)
    {
        public Node PoppingIn(float seconds = 0.24f) =>
            node.Playing(seconds, loops: false, (look, t) => look.Zoom = 0.72f + 0.28f * Ease.Overshoot(t));

        public Node FadingIn(float seconds = 0.14f) =>
            node.Playing(seconds, loops: false, (look, t) => look.Opacity = t);

        public Node Pulsing(float swell = 0.06f, float seconds = 1.1f) =>
            node.Playing(seconds, loops: true, (look, t) => look.Zoom = 1 + swell * Ease.Hump(t));

        // One full sine wave a loop: with height 8 it stands at 8 when t is 0.25 and at -8 when t
        // is 0.75.
        public Node Bobbing(float height = 8, float seconds = 2) =>
            node.Playing(seconds, loops: true, (look, t) => look.Shift = new(0, height * MathF.Sin(t * MathF.Tau)));

        /// <summary>Clockwise about its pivot, once in so many seconds.</summary>
        public Node Spinning(float seconds) =>
            node.Playing(seconds, loops: true, (look, t) => look.Node.Turned(-360 * t));

        Node Playing(float seconds, bool loops, Action<Group, float> pose)
        {
            var look = node.Ensure<Group>();
            var clip = new MotionClip(seconds, (_, t) => pose(look, t)) { Loops = loops };
            return node.With(new Motion(clip) { PlaysWhenShown = true, InRealTime = true });
        }
    }
}

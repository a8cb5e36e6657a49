/*
 * Sets a node's box, rotation, children and components through chained calls that hand the same
 * node back. The placing methods go through Anchored, which rewrites the anchors, pivot and
 * position, so the last one called wins. Stretching has to follow it: AcrossTop and Fill place
 * first and spread the anchors afterwards, and a later At or Top would undo the stretch.
 */
namespace Musterfield.Scenes;

/// <summary>Where a widget goes. Every method returns its node, so a layout reads as one expression.</summary>
public static class Placing
{
    extension(Node node)
    {
        public Node Size(float width, float height)
        {
            node.Box.Extent = new Vector2(width, height);
            return node;
        }

        /// <summary>From the parent's centre, y up.</summary>
        public Node At(float x, float y) => node.Anchored(0.5f, 0.5f, x, y);

        // Distances run inwards, from the parent's edge to the widget's.
        public Node Top(float gap, float x = 0) => node.Anchored(0.5f, 1, x, -gap);

        public Node Bottom(float gap, float x = 0) => node.Anchored(0.5f, 0, x, gap);

        public Node Left(float gap, float y = 0) => node.Anchored(0, 0.5f, gap, y);

        public Node Right(float gap, float y = 0) => node.Anchored(1, 0.5f, -gap, y);

        public Node TopLeft(float left, float top) => node.Anchored(0, 1, left, -top);

        public Node TopRight(float right, float top) => node.Anchored(1, 1, -right, -top);

        public Node BottomLeft(float left, float bottom) => node.Anchored(0, 0, left, bottom);

        public Node BottomRight(float right, float bottom) => node.Anchored(1, 0, -right, bottom);

        /// <summary>Stretches across the parent and hangs from its top.</summary>
        public Node AcrossTop(float height, float gap = 0) => node.Top(gap).Across(height);

        public Node AcrossBottom(float height, float gap = 0) => node.Bottom(gap).Across(height);

        public Node Fill(float inset = 0) => node.Fill(inset, inset, inset, inset);

        public Node Fill(float left, float top, float right, float bottom)
        {
            // Placing comes first because At resets both anchors to the centre. With the anchors
            // then spread to the parent's corners, the extent counts as a difference from the
            // parent's size. Fill(16, 6, 52, 15) gives position (-18, 4.5) and extent (-68, -21),
            // which leaves just those four gaps.
            node.At((left - right) / 2, (bottom - top) / 2).Size(-left - right, -top - bottom);
            (node.Box.AnchorMin, node.Box.AnchorMax) = (Vector2.Zero, Vector2.One);
            return node;
        }

        // Adds the children in the order given. A lazy sequence is run here, so its nodes are
        // built while they are being added.
        public Node Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }

        public Node Named(string name)
        {
            node.Name = name;
            return node;
        }

        public Node Hidden()
        {
            node.Hide();
            return node;
        }

        public Node OnLayer(int order) => node.With(new Layer(order));

        public Node Blocking() => node.With(new Blocker());

        public Node Tinted(Color color)
        {
            node.Get<Picture>().Tint = color;
            return node;
        }

        /// <summary>Anticlockwise, about its pivot.</summary>
        public Node Turned(float degrees)
        {
            node.LocalRotation = Turn.Degrees(0, 0, degrees);
            return node;
        }

        /// <summary>Places a node of the 3D world.</summary>
        public Node Standing(float x, float y, float z)
        {
            node.LocalPosition = new Vector3(x, y, z);
            return node;
        }

        /// <summary>Hands the node to a behaviour's field, in passing.</summary>
        public Node As(out Node reference) => reference = node;

        // Reads a component that is already on the node, so it belongs after the call that adds
        // it.
        public Node As<T>(out T component)
            where T : Component
        {
            component = node.Get<T>();
            return node;
        }

        Node Anchored(float anchorX, float anchorY, float x, float y)
        {
            // Anchor and pivot share one point, so a gap runs from an edge of the parent to the
            // same edge of the widget. TopRight(10, 20) pins corner to corner and moves it by
            // (-10, -20).
            node.Box.AnchorMin = node.Box.AnchorMax = node.Box.Pivot = new Vector2(anchorX, anchorY);
            node.Box.Position = new Vector2(x, y);
            return node;
        }

        Node Across(float height)
        {
            // Only x is spread. The y anchors and the pivot stay as Top or Bottom left them, so
            // the strip still hangs from its edge, and the width of 0 below means no difference
            // from the parent's.
            node.Box.AnchorMin = node.Box.AnchorMin with { X = 0 };
            node.Box.AnchorMax = node.Box.AnchorMax with { X = 1 };
            return node.Size(0, height);
        }
    }
}

/*
 * Builds the consent scene around one Scene_Terms: the root carries it, both panels refer back to
 * it, and the `out` arguments store the built panels in its own fields.
 */
namespace Musterfield.Scenes;

static class ConsentScene
{
    public static Node Build()
    {
        var scene = new Scene_Terms();
        return new Node("Consent")
            .With(new Camera())
            .With(scene)
            .Holding(
                TitleArt.Still(),
                Icon("IMG_Waiting", Art.Spinner, 84).At(0, -530).Spinning(1),
                ConsentLayout.Terms(new() { m_ST = scene }).As(out scene.m_Terms),
                ConsentLayout.Gdpr(new() { m_ST = scene }).As(out scene.m_GDPR)
            );
    }
}

/*
 * Builds the node tree of a house advert, and can start it in a separate Engine. Build picks an
 * AdvertCard for the looks and makes one AdvertCountdown for the behaviour. While the tree is put
 * together, As and Find fill the countdown's node fields, which start as null and must all be set
 * before its first frame. From then on the countdown moves the clock, calls watched at zero and
 * closes the advert.
 */
namespace Musterfield.Scenes;

/// <summary>The house advert: a tip under the game's own art, where a phone would show somebody's video.</summary>
public static class AdvertLayout
{
    /// <summary>Starts an advert in an engine of its own, in the game's language. It quits when it is closed.</summary>
    public static Engine Open(Engine game, AdvertKind kind, int number, Action watched)
    {
        // The advert shares the game's Host, but quitting is asked of this engine, since the
        // countdown quits the one it runs in.
        var advert = new Engine(game.Host, new Catalogue());
        // Set before Build runs, so that any text looked up during building is already in the
        // game's language.
        advert.Texts.Locale = game.Texts.Locale;
        advert.Root.Add(Build(kind, number, watched));
        return advert;
    }

    /// <param name="number">The cards take turns by it.</param>
    public static Node Build(AdvertKind kind, int number, Action watched)
    {
        // With three cards, the numbers 0, 1, 2, 3 give blue, red, violet and blue again. The
        // number must not be negative, because % keeps the sign and the index could fall below
        // zero.
        var card = AdvertCard.All[number % AdvertCard.All.Length];
        var countdown = new AdvertCountdown(kind, watched);
        // Btn_Collect starts hidden, and the countdown shows it only for a rewarded advert, in
        // place of Waiting. The close button works throughout.
        return ScreenOf(countdown, Order.Cover)
            .Named("Advert")
            .Holding(
                PageGround(Color.Blend(card.Tone.Deep, Palette.Ink, 0.3f)),
                Icon("Glow", Art.FxGlow, 900).Tinted(card.Tone.Face).At(0, 250),
                Rays(760, card.Tone.Light.WithAlpha(0.6f)).At(0, 250),
                Node.Widget("Scene").Size(720, 480).At(0, 250).PoppingIn(0.4f).Holding(card.Scene()),
                Popup(card.TitleKey, close: null, height: 330)
                    .At(0, -220)
                    .Holding(Words("Text_Tip", card.TipKey, Fonts.Body.Sized(31)).Fill(56, 84, 56, 52)),
                PlaceholderMark().TopLeft(34, 36),
                CloseButton(countdown.Close).TopRight(24, 24),
                Waiting(countdown, kind).Bottom(50).As(out countdown.Waiting),
                TextButton("Btn_Collect", "KEY_ADVERT_COLLECT", Tone.Green, countdown.Close, 460, 116, Art.Gift)
                    .Bottom(64)
                    .Hidden()
                    .As(out countdown.Collect)
            );
    }

    static Node PlaceholderMark() =>
        Plate("Mark", Plates.Pill, 400, 52)
            .Tinted(Color.White.WithAlpha(0.8f))
            .Holding(
                Icon("IMG_Icon", Art.Advert, 64).Left(-12),
                Words(LabelName, "KEY_ADVERT_PLACEHOLDER", Fonts.Caption.Sized(25).In(Palette.Mist)).Fill(60, 4, 20, 4)
            );

    static Node Waiting(AdvertCountdown countdown, AdvertKind kind)
    {
        string hint = kind == AdvertKind.Rewarded ? "KEY_ADVERT_WAIT_REWARD" : "KEY_ADVERT_WAIT";
        var gauge = Gauge("Gauge", "Fill", Tone.Gold, width: 500, height: 44);
        // The name must match the one given to Gauge above. The countdown sets this picture's Fill
        // from 0 towards 1: with 3 of its 5 seconds left, it is 0.4.
        countdown.Progress = gauge.Find<Picture>("Fill");
        return Node.Widget("Waiting")
            .Size(640, 150)
            .Holding(
                gauge.Top(26, x: 30),
                Plate("Clock", Tone.Slate.Button, 88, 96)
                    .Top(4, x: -244)
                    .Holding(Readout("Seconds", Fonts.Title).Fill(6, 4, 6, 16).As(out countdown.SecondsLeft)),
                Words("Text_Hint", hint, Fonts.Caption.Sized(25)).Size(470, 64).Top(76, x: 40)
            );
    }
}

/*
 * Paints small widget trees into a bitmap and checks single pixels, reported faults, rasterising
 * and memory use. Paint adds nodes to the sandbox's root, builds the screen list from it and has
 * the painter draw that list. At reads a pixel back by its place on the game's screen, y up. The
 * painter gets its images through Rasterise, which counts the calls before passing them to the
 * vector art.
 */
using Musterfield.Desktop;
using SkiaSharp;
using static Musterfield.Scenes.Widgets;

namespace Musterfield.Tests;

public sealed class ScreenPainterTests : IDisposable
{
    /// <summary>Half the game's size, with a bar on either side.</summary>
    static readonly FrameTarget Target = new(0, 460, 640);

    /// <summary>Red above blue.</summary>
    static readonly Sprite Flag = VectorSprite.FromMarkup(
        $"""<rect width="40" height="40" fill="#00f"/><rect width="40" height="20" fill="#f00"/>""",
        40,
        40
    );

    readonly Sandbox _game = new();
    readonly SKBitmap _pixels = new(Target.Width, Target.Height);
    readonly ScreenList _screen = new();
    readonly SKCanvas _canvas;
    readonly VectorArt _art;
    readonly ScreenPainter _painter;
    int _rasterised;

    public ScreenPainterTests()
    {
        _canvas = new SKCanvas(_pixels);
        _art = new VectorArt(AssetFolder.Shipped, _game.Log);
        _painter = new ScreenPainter(Rasterise);
    }

    public void Dispose()
    {
        // The painter goes before the art it draws from, and the canvas before the bitmap it draws
        // on.
        _painter.Dispose();
        _art.Dispose();
        _canvas.Dispose();
        _pixels.Dispose();
    }

    [Fact]
    public void PicturesStandUprightAndAreFilledClippedTurnedAndTinted()
    {
        Paint(
            Wash("Ground", Color.White).Fill(-200),
            Icon("Upright", Flag, 80).BottomLeft(0, 0),
            Icon("Turned", Flag, 80).At(0, 0).Turned(90),
            Node.Widget("Half").With(new Picture(Flag) { Fill = 0.5f }).Size(80, 80).BottomLeft(100, 0),
            Holder("Window").With(new Clip()).Size(40, 80).BottomLeft(200, 0).Holding(Icon("Cut", Flag, 80).Left(0)),
            Icon("Tinted", Flag, 80).Tinted(new Color(0, 1, 1)).BottomLeft(300, 0),
            Icon("Greyed", Flag, 80).With(new Group { Greyed = true }).BottomLeft(400, 0)
        );

        Assert.Equal([SKColors.Red, SKColors.Blue], [At(40, 60), At(40, 20)]);
        // A turn of 90 is anticlockwise: the red top ends up on the left of the centre at (360,
        // 640).
        Assert.Equal([SKColors.Red, SKColors.Blue], [At(340, 640), At(380, 640)]);
        // The picture spans x 100 to 180 and is half filled, so it ends at 140.
        Assert.Equal([SKColors.Red, SKColors.White], [At(130, 60), At(150, 60)]);
        // The window ends at x 240 and cuts off the rest of an 80 wide icon.
        Assert.Equal([SKColors.Red, SKColors.White], [At(230, 60), At(250, 60)]);
        // The tint multiplies each channel: red times 0 is black, and blue times 1 stays.
        Assert.Equal([SKColors.Black, SKColors.Blue], [At(340, 60), At(340, 20)]);
        Assert.True(At(440, 60) is { Red: > 0 } grey && grey.Red == grey.Blue);
        // The screen is 360 pixels wide in a frame of 460, so each bar takes 50. x = -4 is pixel
        // 48, in the bar, and x = 4 is pixel 52, on the screen.
        Assert.Equal([SKColors.Black, SKColors.White], [At(-4, 300), At(4, 300)]);
    }

    /// <summary>
    /// Borders of 40 above and 40 below fit a height of 200. A height of 40 holds only half of
    /// them, so the side borders shrink to 20 as well.
    /// </summary>
    [Theory]
    [InlineData(200, 40)]
    [InlineData(40, 20)]
    public void ABorderKeepsItsWidthOrShrinksEvenlyInALowBox(float height, float edge)
    {
        var framed = VectorSprite.FromMarkup(
            $"""<rect width="100" height="100" fill="#f00"/><rect x="40" width="20" height="100" fill="#00f"/>""",
            100,
            100,
            new Border(40, 40, 40, 40)
        );
        Paint(Plate("Plate", framed, 400, height).BottomLeft(0, 0));

        Assert.Equal([SKColors.Red, SKColors.Red], [At(edge - 3, 10), At(400 - edge + 3, 10)]);
        Assert.Equal(SKColors.Blue, At(200, 10));
        Assert.NotEqual(SKColors.Red, At(edge + 3, 10));
    }

    [Fact]
    public void AnIrisLeavesItsHoleClear()
    {
        var hole = Node.Widget("Hole").Size(200, 200).BottomLeft(100, 100);
        Paint(Wash("Ground", Color.White), hole, Holder("Iris").With(new Iris(hole)));

        // The hole is a circle of radius 100 around (200, 200). The first point is 80 from its
        // centre; the second is inside the widget's square but about 127 away, so it is covered.
        Assert.Equal([SKColors.White, SKColors.Black, SKColors.Black], [At(200, 280), At(110, 110), At(600, 900)]);
    }

    [Fact]
    public void ZoomingAndResizingDoNotRasteriseEveryFrame()
    {
        var (zoomed, resized) = (Icon("Zoomed", Art.Gold, 100).With(new Group()), Icon("Resized", Flag, 100));
        Paint(zoomed, resized);
        for (int frame = 1; frame <= 100; frame++)
        {
            zoomed.Get<Group>().Zoom = frame / 50f;
            resized.Size(100 + 4 * frame, 100 + 4 * frame);
            Paint();
        }

        // At least one image for each picture, and far fewer than the 200 that a new one for both
        // in each frame would take.
        Assert.InRange(_rasterised, 2, 8);
    }

    [Fact]
    public void AFrameAllocatesNothingEvenWhenACounterChanges()
    {
        var counter = new Label(Fonts.Amount, "0");
        Paint(AdvertLayout.Build(AdvertKind.Rewarded, 0, () => { }), Holder("Count").OnLayer(99).With(counter));
        // Painting once more before the count lets caches and buffers fill.
        Paint();

        // A collection started by another test's thread can add to the count, so the least of three is taken.
        Assert.Equal(0, Math.Min(BytesFor("+123456789"), Math.Min(BytesFor("+234567891"), BytesFor("+345678912"))));

        long BytesFor(string text)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            counter.Text = text;
            Paint();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void FaultsNameTheirWidgetsAndAMissingDrawingIsLoggedOnce()
    {
        var absent = VectorSprite.FromAsset("art/absent.svg", 10, 10);
        // "Long" lies far above the screen and must be reported all the same.
        Paint(
            Readout("Roomy", Fonts.Body, "Battle"),
            Readout("Tight", Fonts.Body, "Battle").Size(30, 40),
            Readout("Long", Fonts.Amount, "2147483647").Size(60, 40).At(0, 5000),
            Readout("Odd", Fonts.Body, "\U0010FFF0"),
            Icon("Lost", absent, 10),
            Icon("Lost_Too", absent, 20)
        );
        var faults = new PaintFaults();
        // Paints the same list a second time, now collecting faults. Both icons are reported, yet
        // the log holds one error for two widgets and two paints.
        _painter.Paint(_canvas, _screen, Target, "en", faults);

        Assert.Equal(["Long", "Tight"], faults.ClippedLabels.Select(fault => fault.Split(':')[0]));
        Assert.Equal(["Odd: U+10FFF0"], faults.MissingGlyphs);
        Assert.Equal(2, faults.MissingArt.Count);
        Assert.Single(_game.Log.Errors);
    }

    SKImage? Rasterise(Sprite sprite, SKSizeI size)
    {
        _rasterised++;
        return _art.Rasterise((VectorSprite)sprite, size);
    }

    /// <summary>
    /// Added nodes stay in the tree, so a call without arguments repaints all that came before. The
    /// list must be rebuilt first, because the painter sees only what Build put there.
    /// </summary>
    void Paint(params ReadOnlySpan<Node> added)
    {
        foreach (var node in added)
            _game.Engine.Root.Add(node);
        _screen.Build(_game.Engine.Root);
        // Whatever the painter leaves untouched, such as the bars, reads as black.
        _canvas.Clear(SKColors.Black);
        _painter.Paint(_canvas, _screen, Target, "en");
    }

    SKColor At(float x, float y)
    {
        var pixel = Vector2.Transform(new Vector2(x, y), Target.ToPixels);
        // The way back must give the same point exactly, so each lookup also tests that the two
        // transforms are inverses.
        Assert.Equal(new Vector2(x, y), Target.ToScreen(pixel));
        return _pixels.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}

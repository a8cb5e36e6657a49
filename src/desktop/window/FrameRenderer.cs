/*
 * Draws a game's frame into a framebuffer, with direct OpenGL calls and Skia taking turns on the
 * same context. Draw lists the interface, clears, draws the world unless the interface hides it,
 * and then paints the interface through a Skia surface wrapped around the same framebuffer.
 * TakePicture sends the same Draw to a buffer of its own and reads that surface back. Skia
 * remembers OpenGL's state, so it has to be told to forget it wherever other code has drawn in
 * between.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Musterfield.Desktop;

/// <summary>Draws one frame of a game: black, then the world, then the interface. It only reads the tree.</summary>
public sealed class FrameRenderer : IDisposable
{
    readonly GL _gl;
    readonly GRGlInterface _functions;
    readonly GRContext _skia;
    readonly WorldRenderer _world;
    readonly ScreenPainter _painter;
    readonly ScreenList _screen = new();
    PictureBuffer? _pictureBuffer;
    SKSurface? _surface;
    /// <summary>
    /// What _surface wraps; it means nothing while _surface is null.
    /// </summary>
    FrameTarget _surfaceTarget;

    public FrameRenderer(GL gl, IAssetSource assets, ILog log)
    {
        _gl = gl;

        // GLX answers every name, and Skia would then call EGL functions that are not there.
        _functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GameWindow.FindFunction(name)
        );
        _skia =
            GRContext.CreateGl(_functions)
            ?? throw new FatalException("This display's OpenGL driver cannot draw Musterfield's interface.");
        Art = new VectorArt(assets, log);
        _world = new WorldRenderer(gl, assets, (sprite, size) => Rasterise(sprite, size) ?? Pixels.Clear());
        _painter = new ScreenPainter(Rasterise, _skia);
    }

    public VectorArt Art { get; }

    /// <summary>Where a frame's time went, when it is being measured; each part then waits for the card.</summary>
    public FrameCost? Cost { get; set; }

    public void Draw(Engine engine, FrameTarget target, PaintFaults? faults = null)
    {
        long start = Stopwatch.GetTimestamp();
        _screen.Build(engine.Root);
        Clear(target);
        // Zero stands for a time not taken; without Cost nothing reads it.
        long listed = Cost is null ? 0 : Stopwatch.GetTimestamp();
        if (!_screen.HidesWorld && engine.Camera is { } camera)
            _world.Draw(engine.Root, camera, target.Framebuffer, target.ViewFromBottom, engine.Display.RenderScale);
        long world = Finished();

        _skia.ResetContext();
        _painter.Paint(SurfaceOf(target).Canvas, _screen, target, engine.Texts.Locale, faults);
        long painted = Cost is null ? 0 : Stopwatch.GetTimestamp();
        _skia.Flush();
        if (Cost is { } cost)
            cost.Add(start, listed, world, painted, Finished());
    }

    /// <summary>
    /// Waits until the card has done all it was sent, so that the time covers the drawing and not
    /// just the calls. The wait stalls the frame, hence it is skipped when nothing is measured.
    /// </summary>
    long Finished()
    {
        if (Cost is null)
            return 0;
        _gl.Finish();
        return Stopwatch.GetTimestamp();
    }

    /// <summary>The frame at the size of the game's screen, as a PNG file.</summary>
    public byte[] TakePicture(Engine engine, PaintFaults? faults = null)
    {
        _pictureBuffer ??= new PictureBuffer(_gl);
        bool multisampled = _world.Multisamples;
        _world.Multisamples = true;
        _painter.Cut();
        Draw(engine, _pictureBuffer.Target, faults);
        _world.Multisamples = multisampled;

        using var pixels = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Draw has just left _surface on the picture buffer; the next Draw to another target
        // replaces it.
        _surface!.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        // A second view of the same pixels, not a copy, which only declares them opaque so that
        // the PNG carries no transparency.
        using var opaque = new SKPixmap(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels());
        using var file = opaque.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return file.ToArray();
    }

    public void Dispose()
    {
        // Skia's surface goes before its context, and the context before the functions it calls.
        _painter.Dispose();
        _world.Dispose();
        Art.Dispose();
        _surface?.Dispose();
        _skia.Dispose();
        _functions.Dispose();
        _pictureBuffer?.Dispose();
    }

    SKImage? Rasterise(Sprite sprite, SKSizeI size)
    {
        if (sprite is VectorSprite drawing)
            return Art.Rasterise(drawing, size);

        // Photograph uses OpenGL, perhaps while the painter is at work, so Skia must drop the
        // state it remembers before it goes on.
        var photograph = _world.Photograph((ModelSprite)sprite, size);
        _skia.ResetContext();
        return photograph;
    }

    void Clear(FrameTarget target)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        // A scissor or colour mask left on would limit the clearing, and the black bars need it
        // too.
        _gl.Disable(EnableCap.ScissorTest);
        _gl.ColorMask(true, true, true, true);
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>
    /// Reuses the surface while framebuffer, width and height stay the same; a resize from 1280x720
    /// to 1920x1080 makes a new one.
    /// </summary>
    SKSurface SurfaceOf(FrameTarget target)
    {
        if (_surface != null && target == _surfaceTarget)
            return _surface;

        _surface?.Dispose();
        _surfaceTarget = target;
        var framebuffer = new GRGlFramebufferInfo(target.Framebuffer, (uint)InternalFormat.Rgba8);
        using var backend = new GRBackendRenderTarget(
            target.Width,
            target.Height,
            0,
            FrameTarget.StencilBits,
            framebuffer
        );
        return _surface = SKSurface.Create(_skia, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}

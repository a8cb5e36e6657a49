/*
 * Holds one framebuffer with colour and depth renderbuffers, and rebuilds all three when Sized is
 * asked for another size. The names are 0 before the first use and after Dispose, and GL ignores
 * the deletion of name 0, so Dispose may run early or twice and Sized can start with it.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Musterfield.Desktop;

/// <summary>Colour and depth to draw into, made when first needed and remade when the size changes.</summary>
sealed class OffscreenTarget(GL gl, uint samples) : IDisposable
{
    uint _framebuffer,
        _color,
        _depth;
    SKSizeI _size;

    /// <summary>The framebuffer, at this size.</summary>
    public uint Sized(SKSizeI size)
    {
        // This path binds nothing, while a rebuild leaves the new framebuffer bound, so callers
        // should bind the returned name themselves.
        if (size == _size)
            return _framebuffer;

        Dispose();
        // Must come after Dispose, which empties it, and before Attach, which reads it.
        _size = size;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer = gl.GenFramebuffer());
        _color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        _depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        return _framebuffer;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteRenderbuffer(_color);
        gl.DeleteRenderbuffer(_depth);
        (_framebuffer, _color, _depth, _size) = (0, 0, 0, SKSizeI.Empty);
    }

    uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(Target, buffer);
        gl.RenderbufferStorageMultisample(Target, samples, format, (uint)_size.Width, (uint)_size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);
        return buffer;
    }
}

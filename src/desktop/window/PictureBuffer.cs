/*
 * Builds a framebuffer from a colour and a depth-stencil renderbuffer, both of the game's screen
 * size, and offers it as a FrameTarget. The constructor generates and binds the framebuffer before
 * it calls Attach, because Attach hooks each renderbuffer to whatever framebuffer is bound. The GL
 * context must be current for construction and for Dispose.
 */
using Silk.NET.OpenGL;

namespace Musterfield.Desktop;

/// <summary>A framebuffer of exactly the game's screen size, whatever the window and the display are.</summary>
public sealed class PictureBuffer : IDisposable
{
    readonly GL _gl;
    readonly uint[] _storage;

    public PictureBuffer(GL gl)
    {
        _gl = gl;
        Target = new FrameTarget(gl.GenFramebuffer(), Screen.Width, Screen.Height);
        // Stays bound when the constructor returns, so whoever draws elsewhere next has to bind
        // that target first.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Target.Framebuffer);
        _storage =
        [
            Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0),
            Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment),
        ];
    }

    public FrameTarget Target { get; }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Target.Framebuffer);
        _gl.DeleteRenderbuffers(_storage);
    }

    uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget kind = RenderbufferTarget.Renderbuffer;
        uint storage = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(kind, storage);
        _gl.RenderbufferStorage(kind, format, Screen.Width, Screen.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, kind, storage);
        return storage;
    }
}

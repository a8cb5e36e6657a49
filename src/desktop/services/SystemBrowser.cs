/*
 * Opens an address in the system's browser through SDL and logs a refusal; an address that
 * WebAddress cannot parse is passed over silently.
 */
using SDL;

namespace Musterfield.Desktop;

sealed class SystemBrowser(ILog log) : IBrowser
{
    public void Open(string address)
    {
        if (WebAddress.Parse(address) is { } uri && !SDL3.SDL_OpenURL(uri.AbsoluteUri))
            log.Error($"Could not open the browser: {SDL3.SDL_GetError()}");
    }
}

using SDL;

namespace Quorvane.Desktop;

public static class Browser
{
    /// <summary>Opens a web page. The system would as readily start a program, so any other kind of address is ignored.</summary>
    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            SDL3.SDL_OpenURL(page.AbsoluteUri);
    }
}

namespace Quirkmind.Desktop.Services;

internal static class WebAddress
{
    /// <returns>Null for anything but an http or https address.</returns>
    public static Uri? Parse(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}

namespace Murrowen.Runtime;

/// <summary>Decides which texts may be opened as web addresses: absolute http and https addresses with a host.</summary>
internal static class WebAddress
{
    /// <summary>True for an acceptable address; <paramref name="address"/> is then its escaped absolute form.</summary>
    public static bool TryParse(string? text, out string address)
    {
        address = string.Empty;
        if (string.IsNullOrWhiteSpace(text)
            || !Uri.TryCreate(text.Trim(), UriKind.Absolute, out var uri)
            || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
            || string.IsNullOrEmpty(uri.Host)
            || !string.IsNullOrEmpty(uri.UserInfo))
        {
            return false;
        }

        address = uri.AbsoluteUri;
        return true;
    }
}

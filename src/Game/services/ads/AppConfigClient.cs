using System.Net;
using System.Net.Sockets;
using System.Text;

namespace KitchenDays.Game;

/// <summary>
/// One GET of the app-config text file. HTTPS with the platform's certificate checks; plain HTTP only to a loopback
/// host when the test switch allows it. A time limit over the whole exchange, a cap on the body, and a non-2xx
/// answer counts as a failure. Never throws: every outcome is an <see cref="AppConfigResult"/>.
/// </summary>
public static class AppConfigClient
{
    // One client for the process: sockets are pooled, certificates checked by the platform defaults.
    private static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        ConnectTimeout = TimeSpan.FromSeconds(10),
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>The address of the app-config file, or null (with the reason) when the host setting is not acceptable.</summary>
    public static Uri? BuildUri(string host, string platform, string identifier, bool allowLoopbackHttp, out string error)
    {
        error = "";
        if (!Uri.TryCreate(host, UriKind.Absolute, out var root) || string.IsNullOrEmpty(root.Host))
        {
            error = "app-config host is not an absolute address";
            return null;
        }
        bool https = root.Scheme == Uri.UriSchemeHttps;
        bool loopbackHttp = root.Scheme == Uri.UriSchemeHttp && allowLoopbackHttp && IsLoopback(root);
        if (!https && !loopbackHttp)
        {
            error = "app-config host must use https";
            return null;
        }
        var p = Uri.EscapeDataString(platform);
        var id = Uri.EscapeDataString(identifier);
        var builder = new UriBuilder(root.Scheme, root.Host, root.Port, "/appconfigs/" + p + "/" + p + "/" + id + ".txt");
        return builder.Uri;
    }

    private static bool IsLoopback(Uri uri)
    {
        if (uri.IsLoopback) return true;
        return IPAddress.TryParse(uri.Host.Trim('[', ']'), out var ip) && IPAddress.IsLoopback(ip);
    }

    public static async Task<AppConfigResult> GetAsync(Uri uri, TimeSpan timeout, int maxBytes)
    {
        using var cts = new CancellationTokenSource(timeout);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, uri);
            using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cts.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
                return AppConfigResult.Fail("HTTP/1.1 " + (int)response.StatusCode + " " + response.ReasonPhrase);
            if (response.Content.Headers.ContentLength is long declared && declared > maxBytes)
                return AppConfigResult.Fail("app-config body too large");

            await using var stream = await response.Content.ReadAsStreamAsync(cts.Token).ConfigureAwait(false);
            var buffer = new byte[(int)Math.Clamp((long)maxBytes + 1, 1, 8192)];
            using var body = new MemoryStream();
            int read;
            while ((read = await stream.ReadAsync(buffer, cts.Token).ConfigureAwait(false)) > 0)
            {
                if (body.Length + read > maxBytes) return AppConfigResult.Fail("app-config body too large");
                body.Write(buffer, 0, read);
            }
            return AppConfigResult.Ok(Encoding.UTF8.GetString(body.GetBuffer(), 0, (int)body.Length));
        }
        catch (OperationCanceledException)
        {
            return AppConfigResult.Fail("app-config request timed out");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or SocketException or InvalidOperationException)
        {
            return AppConfigResult.Fail("app-config request failed: " + e.Message);
        }
    }
}

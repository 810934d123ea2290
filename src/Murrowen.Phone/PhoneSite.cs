/*
 * Builds the phone server's web site and answers its requests, holding no state itself: pairing,
 * tokens, the inbox and the one connected phone belong to the PhoneServer passed in. Build wires
 * Answer in as the last step of the pipeline, and Answer picks a handler by method and path. A
 * phone first loads the page, then trades a code for a token through Pair, then presents that
 * token to Socket, which holds the request open for as long as the connection runs.
 */
using System.Net;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Murrowen.Phone;

/// <summary>
/// What the server answers over HTTPS: the page and its two files, <c>POST /pair</c> and the
/// readings' WebSocket at <c>/ws?token=</c>. Everything else is 404. Bodies, headers and
/// connections are kept small: nothing here needs more.
/// </summary>
internal static class PhoneSite
{
    /// <summary>The largest pairing body read.</summary>
    public const int MaxPairBody = 1024;

    private const string OneConnected =
        "Another phone is already connected to Murrowen. Close the page on that phone, or turn the phone sensor off and on in the game, to use this one.";

    /// <summary>A site on Kestrel for the server, listening on the addresses and port with the certificate; not started.</summary>
    public static WebApplication Build(PhoneServer server, IReadOnlyList<IPAddress> addresses, int port, X509Certificate2 certificate)
    {
        // The empty builder reads no configuration, environment or settings file: only what is set here decides how it listens.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddLogging();
        // A phone's open socket is a request that does not end by itself, so stopping the host
        // waits for it two seconds at most.
        builder.Services.Configure<HostOptions>(o => o.ShutdownTimeout = TimeSpan.FromSeconds(2));
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            // A longer body makes the read in ReadCode throw BadHttpRequestException, which ends
            // as a 400.
            kestrel.Limits.MaxRequestBodySize = MaxPairBody;
            kestrel.Limits.MaxRequestHeadersTotalSize = 16 * 1024;
            kestrel.Limits.MaxConcurrentConnections = 16;
            // Upgraded connections are counted apart from the 16 above. More than one is allowed
            // because a second phone's socket is accepted before it is refused with a message.
            kestrel.Limits.MaxConcurrentUpgradedConnections = 4;
            foreach (var address in addresses)
            {
                kestrel.Listen(address, port, listen => listen.UseHttps(certificate));
            }
        });

        var site = builder.Build();
        // Must come before Run, which ends the pipeline: without this step IsWebSocketRequest
        // would be false and /ws would answer 400.
        site.UseWebSockets(new WebSocketOptions { KeepAliveInterval = TimeSpan.FromSeconds(15) });
        site.Run(context => Answer(server, context));
        return site;
    }

    /// <summary>
    /// Methods and paths match exactly, case included, so HEAD on "/" or a GET of "/pair/" gets
    /// 404. The query is not part of the path, which is why "/ws?token=..." still matches "/ws".
    /// </summary>
    private static Task Answer(PhoneServer server, HttpContext context)
    {
        var request = context.Request;
        var headers = context.Response.Headers;
        // Set before any handler runs, since headers can't change once a body has started; error
        // answers carry them too.
        headers.CacheControl = "no-store";
        headers.XContentTypeOptions = "nosniff";
        headers["Referrer-Policy"] = "no-referrer";
        return (request.Method, request.Path.Value) switch
        {
            ("GET", "/") => Page(context, "index.html", "text/html; charset=utf-8"),
            ("GET", "/phone.js") => Page(context, "phone.js", "text/javascript; charset=utf-8"),
            ("GET", "/phone.css") => Page(context, "phone.css", "text/css; charset=utf-8"),
            ("POST", "/pair") => Pair(server, context),
            // Over HTTP/2 a browser opens a WebSocket with CONNECT rather than GET.
            ("GET" or "CONNECT", "/ws") => Socket(server, context),
            _ => Status(context, StatusCodes.Status404NotFound),
        };
    }

    private static Task Page(HttpContext context, string file, string type)
    {
        var response = context.Response;
        response.ContentType = type;
        // Inline scripts and styles are blocked by this policy, so the page's code must stay in
        // phone.js and phone.css.
        response.Headers.ContentSecurityPolicy = "default-src 'self'; connect-src 'self'; img-src 'self' data:; frame-ancestors 'none'";
        return response.Body.WriteAsync(PhonePage.File(file)).AsTask();
    }

    private static async Task Pair(PhoneServer server, HttpContext context)
    {
        // A page elsewhere cannot send JSON here without asking first, and nothing here says yes.
        if (!context.Request.HasJsonContentType())
        {
            await Status(context, StatusCodes.Status415UnsupportedMediaType);
            return;
        }

        // Only null is turned away here; an empty string code goes on to the server and is judged
        // like any other.
        if (await ReadCode(context.Request) is not { } code)
        {
            await Status(context, StatusCodes.Status400BadRequest);
            return;
        }

        switch (server.Pair(code, out var token))
        {
            case PairingResult.Paired:
                await Json(context, StatusCodes.Status200OK, "token", token);
                break;
            case PairingResult.Locked:
                // Retry-After takes whole seconds, so the cast drops any fraction.
                context.Response.Headers.RetryAfter = ((int)PairingDesk.LockTime.TotalSeconds).ToString(System.Globalization.CultureInfo.InvariantCulture);
                await Json(context, StatusCodes.Status429TooManyRequests, "error", "Too many wrong codes. Wait a minute, then enter the code the game shows.");
                break;
            default:
                await Json(context, StatusCodes.Status403Forbidden, "error", "That code is wrong or no longer valid. Enter the code the game shows now.");
                break;
        }
    }

    // The body's "code", or none when the body is not a small JSON object with a string code.
    private static async Task<string?> ReadCode(HttpRequest request)
    {
        var buffer = new byte[MaxPairBody];
        var length = 0;
        try
        {
            int read;
            // One read may return only part of the body, so reading goes on until the end (0) or a
            // full buffer: 600 bytes and then 424 make 1024 and stop the loop.
            while (length < buffer.Length && (read = await request.Body.ReadAsync(buffer.AsMemory(length))) > 0)
            {
                length += read;
            }

            using var body = JsonDocument.Parse(buffer.AsMemory(0, length));
            // The object check must come first: TryGetProperty throws InvalidOperationException on
            // an array or a number, and the catch below does not take that. An empty body already
            // fails in Parse and gives null.
            return body.RootElement.ValueKind == JsonValueKind.Object
                && body.RootElement.TryGetProperty("code", out var code)
                && code.ValueKind == JsonValueKind.String
                ? code.GetString()
                : null;
        }
        catch (Exception unreadable) when (unreadable is JsonException or BadHttpRequestException or IOException)
        {
            return null;
        }
    }

    private static async Task Socket(PhoneServer server, HttpContext context)
    {
        if (!context.WebSockets.IsWebSocketRequest)
        {
            await Status(context, StatusCodes.Status400BadRequest);
            return;
        }

        // Checked before the socket is accepted, while a plain 403 can still be sent.
        if (!server.Accepts(context.Request.Query["token"]))
        {
            await Status(context, StatusCodes.Status403Forbidden);
            return;
        }

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        var connection = new PhoneConnection(socket, server.Inbox);
        var who = context.Connection.RemoteIpAddress?.ToString() ?? "unknown address";
        // Admit fails for two reasons, told apart by the token it hands out: already cancelled
        // means the phone is told of the stop, otherwise that another is connected. Both return
        // before the try, so Leave is called only for a connection that was admitted.
        if (!server.Admit(connection, who, out var stop))
        {
            await (stop.IsCancellationRequested ? connection.Stopped() : connection.Refuse(OneConnected));
            return;
        }

        try
        {
            // Awaited to its end because the socket lives only as long as this request.
            await connection.Run(stop);
        }
        finally
        {
            server.Leave(connection);
        }
    }

    private static Task Status(HttpContext context, int status)
    {
        context.Response.StatusCode = status;
        return Task.CompletedTask;
    }

    private static async Task Json(HttpContext context, int status, string name, string value)
    {
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/json";
        // The writer buffers the object and sends it when disposed. The disposal has to be
        // asynchronous, as Kestrel by default refuses synchronous writes to the body.
        await using var json = new Utf8JsonWriter(context.Response.Body);
        json.WriteStartObject();
        json.WriteString(name, value);
        json.WriteEndObject();
    }
}

using System.Collections;
using System.Globalization;

namespace Nearpass.Engine;

/// <summary>
/// Requests that a timed step can wait for. None of them throws: a failure is the request's <see cref="WebRequest.Error"/>.
/// </summary>
public static class Web
{
    /// <summary>An address that begins with this names a picture of <see cref="Resources"/>, which needs no network.</summary>
    public const string OwnPictures = "game:";

    public const int LargestAnswerBytes = 8 << 20;

    static readonly Lazy<HttpClient> client = new(static () => new HttpClient
    {
        MaxResponseContentBufferSize = LargestAnswerBytes,
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    });

    /// <summary>For the whole of a request, by the wall clock.</summary>
    public static TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>Empty when there is no server, so that the request fails at once.</summary>
    public static string Address(string server, string path) => server.Length == 0 ? "" : server.TrimEnd('/') + path;

    public static WebRequest Get(string address) => Send(HttpMethod.Get, address, content: null);

    public static WebRequest Post(string address, WebForm form) => Send(HttpMethod.Post, address, new FormUrlEncodedContent(form));

    /// <summary>Like <see cref="Get"/>, and serves the game's own pictures too. See <see cref="WebRequest.Picture"/>.</summary>
    public static WebRequest GetPicture(string address)
    {
        if (!address.StartsWith(OwnPictures, StringComparison.Ordinal))
            return Get(address);
        return Resources.Find<Picture>(address[OwnPictures.Length..]) is { } own
            ? new WebRequest(own) : Failed("There is no such picture.");
    }

    internal static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    static WebRequest Failed(string error) => new(Task.FromResult<(byte[], string?)>(([], error)));

    static WebRequest Send(HttpMethod method, string address, HttpContent? content)
    {
        if (Parse(address) is not { } uri)
            return Failed(address.Length == 0 ? "No address is set." : "The address is not an http or https one.");
        var (http, timeout) = (client.Value, Timeout);
        return new WebRequest(Task.Run(() => SendAsync(http, new HttpRequestMessage(method, uri) { Content = content }, timeout)));
    }

    static async Task<(byte[], string?)> SendAsync(HttpClient http, HttpRequestMessage message, TimeSpan timeout)
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var response = await http.SendAsync(message, deadline.Token);
            byte[] body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            return (body, response.IsSuccessStatusCode ? null : $"The server answered {(int)response.StatusCode}.");
        }
        catch (OperationCanceledException)
        {
            return ([], "The request timed out.");
        }
        catch (Exception exception)
        {
            return ([], exception.Message);
        }
        finally
        {
            message.Dispose();
        }
    }
}

/// <summary>A request under way. A timed step waits for it with <c>yield return request.Done</c>.</summary>
public sealed class WebRequest
{
    readonly Task<(byte[] Body, string? Error)> answer;
    Picture? picture;

    internal WebRequest(Task<(byte[], string?)> answer) => this.answer = answer;

    internal WebRequest(Picture own) : this(Task.FromResult<(byte[], string?)>(([], null))) => picture = own;

    public bool IsDone => answer.IsCompleted;

    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>Null unless the request has failed.</summary>
    public string? Error => IsDone ? answer.Result.Error : null;

    public byte[] Body => IsDone ? answer.Result.Body : [];

    /// <summary>Null when the request has failed or its answer is no picture.</summary>
    public Picture? Picture => picture ??= Error is null ? Texture.Decode(Body) : null;
}

/// <summary>The fields of a URL-encoded form, in order. A name may repeat.</summary>
public sealed class WebForm : IEnumerable<KeyValuePair<string, string>>
{
    readonly List<KeyValuePair<string, string>> fields = [];

    public void Add(string name, string value) => fields.Add(new(name, value));

    public void Add(string name, IFormattable value) => Add(name, value.ToString(null, CultureInfo.InvariantCulture));

    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => fields.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

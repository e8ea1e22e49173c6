using System.Collections;
using System.Globalization;
using SkiaSharp;

namespace Nearpass.Engine;

/// <summary>
/// Requests that a timed step can wait for. None of them throws: a failure is the request's <see cref="WebRequest.Error"/>.
/// </summary>
public static class Web
{
    /// <summary>An address that begins with this names a picture of <see cref="Resources"/>, which needs no network.</summary>
    public const string OwnPictures = "game:";

    public const int LargestAnswerBytes = 8 << 20;

    /// <summary>The widest window is 4K, and the largest picture that the game shows fits in it.</summary>
    public const int LargestPictureSide = 4096;

    static readonly Lazy<HttpClient> client = new(static () => new HttpClient { Timeout = System.Threading.Timeout.InfiniteTimeSpan });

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

    /// <summary>
    /// Decodes the answer only when it declares a size that the game can show: a small file can declare pixels enough to fill the
    /// memory.
    /// </summary>
    internal static Picture? Decode(byte[] body)
    {
        using (var data = SKData.CreateCopy(body))
        using (var codec = SKCodec.Create(data))
        {
            if (codec is null)
                return null;
            var (width, height) = (codec.Info.Width, codec.Info.Height);
            if (width > LargestPictureSide || height > LargestPictureSide)
            {
                Log.Warning($"A picture of {width} by {height} pixels was not shown: none may have a side over {LargestPictureSide}.");
                return null;
            }
        }
        return Texture.Decode(body);
    }

    internal static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    static WebRequest Failed(string error) => new(Task.FromResult(new WebAnswer([], null, error)));

    static WebRequest Send(HttpMethod method, string address, HttpContent? content)
    {
        if (Parse(address) is not { } uri)
            return Failed(address.Length == 0 ? "No address is set." : "The address is not an http or https one.");
        var (http, timeout) = (client.Value, Timeout);
        return new WebRequest(Task.Run(() => SendAsync(http, new HttpRequestMessage(method, uri) { Content = content }, timeout)));
    }

    static async Task<WebAnswer> SendAsync(HttpClient http, HttpRequestMessage message, TimeSpan timeout)
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var response = await http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            if (await ReadAtMostAsync(response.Content, deadline.Token) is not { } body)
            {
                string refused = $"The answer of {message.RequestUri!.GetLeftPart(UriPartial.Path)} was refused: it is larger than the "
                    + $"{LargestAnswerBytes >> 20} MiB that an answer may take.";

                // No caller would tell it, so the log has it from here, at the start of the next frame on the game's thread.
                Application.Post(() => Log.Warning(refused));
                return new([], null, refused, IsTold: true);
            }
            int status = (int)response.StatusCode;
            return new(body, status, response.IsSuccessStatusCode ? null : $"The server answered {status}.");
        }
        catch (OperationCanceledException)
        {
            return new([], null, "The request timed out.");
        }
        catch (Exception exception)
        {
            return new([], null, exception.Message);
        }
        finally
        {
            message.Dispose();
        }
    }

    /// <summary>Null when the answer is too large: a server may declare its size falsely, or not at all.</summary>
    static async Task<byte[]?> ReadAtMostAsync(HttpContent content, CancellationToken cancel)
    {
        if (content.Headers.ContentLength > LargestAnswerBytes)
            return null;
        using var body = new MemoryStream();
        await using var stream = await content.ReadAsStreamAsync(cancel);
        byte[] piece = new byte[81920];
        for (int read; (read = await stream.ReadAsync(piece, cancel)) > 0;)
        {
            if (body.Length + read > LargestAnswerBytes)
                return null;
            body.Write(piece, 0, read);
        }
        return body.ToArray();
    }
}

/// <param name="IsTold">Whether the error has been handed to the log, as one that no caller would tell.</param>
readonly record struct WebAnswer(byte[] Body, int? Status, string? Error, bool IsTold = false);

/// <summary>A request under way. A timed step waits for it with <c>yield return request.Done</c>.</summary>
public sealed class WebRequest
{
    readonly Task<WebAnswer> answer;
    Picture? picture;
    bool isDecoded;

    internal WebRequest(Task<WebAnswer> answer) => this.answer = answer;

    internal WebRequest(Picture own) : this(Task.FromResult(new WebAnswer([], null, null))) => (picture, isDecoded) = (own, true);

    public bool IsDone => answer.IsCompleted;

    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>Null unless the request has failed: it got no answer, or one with an error status.</summary>
    public string? Error => IsDone ? answer.Result.Error : null;

    /// <summary>Whether the request tells the error in the log itself, so that a caller need not tell it again.</summary>
    public bool IsErrorTold => IsDone && answer.Result.IsTold;

    /// <summary>The status that the server answered with, whatever it was; null while there is no answer, or none came.</summary>
    public int? Status => IsDone ? answer.Result.Status : null;

    /// <summary>What the server sent, with an error status too.</summary>
    public byte[] Body => IsDone ? answer.Result.Body : [];

    /// <summary>Null when the request has failed, or its answer is no picture or one too large to show.</summary>
    public Picture? Picture
    {
        get
        {
            if (!isDecoded && IsDone)
                (picture, isDecoded) = (Error is null ? Web.Decode(Body) : null, true);
            return picture;
        }
    }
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

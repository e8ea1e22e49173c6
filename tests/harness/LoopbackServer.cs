using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Nearpass.Harness;

/// <summary>A request as a server received it. The fields are those of its form, in order.</summary>
public sealed record ReceivedRequest(string Method, string Path, IReadOnlyList<(string Name, string Value)> Fields)
{
    public string this[string name] => Fields.Single(field => field.Name == name).Value;

    /// <summary>The fields as "name=value", with blanks between them.</summary>
    public string Form => string.Join(' ', Fields.Select(pair => $"{pair.Name}={pair.Value}"));
}

/// <summary>A real HTTP server on this machine that notes what it is sent.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly HttpListener listener = new();
    readonly ConcurrentQueue<ReceivedRequest> requests = new();

    public LoopbackServer()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        Address = $"http://{probe.LocalEndpoint}";
        probe.Stop();
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    public int Status { get; set; } = 200;

    public byte[] Answer { get; set; } = [];

    /// <summary>Takes requests and never answers them.</summary>
    public bool Hangs { get; set; }

    public IReadOnlyList<ReceivedRequest> Requests => [.. requests];

    public ReceivedRequest[] RequestsTo(string path) => [.. requests.Where(request => request.Path == path)];

    public void Dispose() => listener.Close();

    async Task Serve()
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            string body = await new StreamReader(context.Request.InputStream).ReadToEndAsync();
            var fields = body.Split('&', StringSplitOptions.RemoveEmptyEntries).Select(field => field.Split('='))
                .Select(pair => (WebUtility.UrlDecode(pair[0]), WebUtility.UrlDecode(pair[1])));
            bool hangs = Hangs;
            requests.Enqueue(new ReceivedRequest(context.Request.HttpMethod, context.Request.RawUrl!, [.. fields]));
            context.Response.StatusCode = Status;
            if (!hangs)
                _ = Reply(context.Response);
        }
    }

    // A client that hangs up in the middle ends only this task.
    async Task Reply(HttpListenerResponse response)
    {
        response.ContentLength64 = Answer.Length;
        await response.OutputStream.WriteAsync(Answer);
        response.Close();
    }
}

public sealed partial class TestGame
{
    /// <summary>Steps on while something happens by the wall clock, as a request does.</summary>
    public TestGame WaitForNetwork(Func<bool> condition)
    {
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); !condition(); Step())
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(30))
                throw new PlayException("The network did not do what was expected of it.");
            Thread.Sleep(2);
        }
        return this;
    }
}

using System.Text;

namespace Qilume.Engine;

/// <summary>HTTP over one client, with one time-out over the whole exchange, so that a dead network cannot hang a caller.</summary>
public sealed class Web(TimeSpan timeout) : IWeb, IDisposable
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(3);

    // Made at the first request, so that opening the window does not wait for the HTTP stack to load.
    private readonly Lazy<HttpClient> client = new(() => new() { Timeout = Timeout.InfiniteTimeSpan });

    public Web()
        : this(DefaultTimeout)
    {
    }

    public int Get(string address, char[] start) => Task.Run(async () =>
    {
        using var deadline = new CancellationTokenSource(timeout);
        using var response = await client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
        using var reader = new StreamReader(await response.Content.ReadAsStreamAsync(deadline.Token), Encoding.UTF8);
        await reader.ReadBlockAsync(start, deadline.Token);
        return (int)response.StatusCode;
    }).WaitAsync(timeout).GetAwaiter().GetResult();

    public void Dispose()
    {
        if (client.IsValueCreated)
        {
            client.Value.Dispose();
        }
    }
}

using System.Text;

namespace Qilume.Engine;

/// <summary>Synchronous HTTP with one time-out over the whole exchange, so that a dead network cannot hang the window.</summary>
public static class Web
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(3);

    /// <summary>Gets the status code and fills the buffer with the start of the body, as far as there is one. Throws on any failure.</summary>
    public static int Get(string address, char[] start) => Task.Run(async () =>
    {
        using var deadline = new CancellationTokenSource(Timeout);
        using var client = new HttpClient();
        using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
        using var reader = new StreamReader(await response.Content.ReadAsStreamAsync(deadline.Token), Encoding.UTF8);
        await reader.ReadBlockAsync(start, deadline.Token);
        return (int)response.StatusCode;
    }).WaitAsync(Timeout).GetAwaiter().GetResult();
}

namespace Qilume.Engine;

/// <summary>The network. A call waits for the answer, so the frame loop hands it to another thread.</summary>
public interface IWeb
{
    /// <summary>Gets the status code and fills the buffer with the start of the body, as far as there is one. Throws on any failure.</summary>
    int Get(string address, char[] start);
}

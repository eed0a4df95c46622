namespace Palisade.Game.Services;

/// <summary>Writes analytics events to a file in the data folder.</summary>
public sealed class LocalAnalyticsService : LocalService, IAnalyticsService
{
    public required JsonLinesFile m_File;

    /// <summary>How many events are collected before they are written.</summary>
    public int m_BufferSize = 1;

    private readonly List<string> m_Buffer = [];

    public void Report(string name, IReadOnlyDictionary<string, object>? parameters = null)
    {
        if (Fails)
        {
            throw new InvalidOperationException("The analytics service is unavailable.");
        }

        m_Buffer.Add(JsonLinesFile.Line(name, parameters));
        if (m_Buffer.Count >= m_BufferSize)
        {
            SendBufferedEvents();
        }
    }

    public void SendBufferedEvents()
    {
        m_File.Append(m_Buffer);
        m_Buffer.Clear();
    }
}

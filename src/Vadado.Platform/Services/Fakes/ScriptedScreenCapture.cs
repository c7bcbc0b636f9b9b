namespace Vadado.Platform.Services.Fakes;

/// <summary>A screen capture that writes its file only when a test says the frame is done.</summary>
public sealed class ScriptedScreenCapture(string dataFolder) : IScreenCapture
{
    public List<string> Requests { get; } = [];

    public void CaptureToFile(string fileName) => Requests.Add(fileName);

    /// <summary>Writes every requested file (a tiny placeholder picture).</summary>
    public void Complete()
    {
        foreach (var name in Requests)
        {
            File.WriteAllBytes(Path.Combine(dataFolder, name), [0x89, (byte)'P', (byte)'N', (byte)'G']);
        }

        Requests.Clear();
    }
}

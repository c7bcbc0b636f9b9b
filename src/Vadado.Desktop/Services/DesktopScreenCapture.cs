using Microsoft.Xna.Framework.Graphics;
using Vadado.Platform.Services;

namespace Vadado.Desktop.Services;

/// <summary>Saves the canvas as a PNG in the data folder once the next frame is drawn.</summary>
public sealed class DesktopScreenCapture(string dataFolder, DiagnosticLog log) : IScreenCapture
{
    private readonly List<string> pending = [];

    public void CaptureToFile(string fileName)
    {
        // Only a plain file name: a capture never writes outside the data folder.
        if (string.IsNullOrWhiteSpace(fileName) || Path.GetFileName(fileName) != fileName || fileName is "." or "..")
        {
            log.Write($"screen capture refused: '{fileName}' is not a plain file name");
            return;
        }

        pending.Add(fileName);
    }

    /// <summary>True while a capture waits for the next drawn frame.</summary>
    public bool IsPending => pending.Count > 0;

    /// <summary>Writes every asked-for file from the drawn canvas.</summary>
    public void Complete(Texture2D canvas)
    {
        if (pending.Count == 0)
        {
            return;
        }

        foreach (var name in pending)
        {
            var path = Path.Combine(dataFolder, name);
            try
            {
                Directory.CreateDirectory(dataFolder);
                using var file = File.Create(path);
                canvas.SaveAsPng(file, canvas.Width, canvas.Height);
                log.Write($"screen saved as {name}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Write($"could not save the screen as {name} ({e.Message})");
            }
        }

        pending.Clear();
    }
}

namespace Vadado.Platform.Services;

/// <summary>Writes the current screen as a PNG under a file name in the app's data folder. The
/// file may appear only some frames later.</summary>
public interface IScreenCapture
{
    void CaptureToFile(string fileName);
}

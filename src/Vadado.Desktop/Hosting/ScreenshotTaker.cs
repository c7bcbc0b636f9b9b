/*
 * Encodes and writes the canvas synchronously, within the window's draw call, then reports the
 * outcome both to the log and as a notice to the player.
 */
using Microsoft.Xna.Framework.Graphics;
using Vadado.Platform.Scenes;
using Vadado.Platform.Services;

namespace Vadado.Desktop.Hosting;

/// <summary>The player's screenshot (F12): the canvas as a PNG in the pictures folder, and a
/// notice that says where it went.</summary>
public static class ScreenshotTaker
{
    public static void Take(RenderTarget2D picture, Engine engine, DiagnosticLog log)
    {
        // I/O and access failures end in a notice and the game plays on; any other exception
        // reaches the caller.
        try
        {
            var folder = PicturesFolder.Resolve(Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
            // File.Create does not make missing folders; an existing one is left as it is.
            Directory.CreateDirectory(folder);
            var path = PicturesFolder.NewFile(folder, DateTime.Now);
            // The file is closed before success is reported, so an I/O error on closing still
            // counts as a failure.
            using (var file = File.Create(path))
            {
                picture.SaveAsPng(file, picture.Width, picture.Height);
            }

            log.Write($"screenshot written to {path}");
            engine.Services.Notices.Show($"スクリーンショットを保存しました\n{path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"screenshot not written: {e.Message}");
            engine.Services.Notices.Show("スクリーンショットを保存できませんでした");
        }
    }
}

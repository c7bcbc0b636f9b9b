using System.Collections;
using System.Globalization;
using Vadado.Game.Shell;

namespace Vadado.Game.QuizMode;

/// <summary>The share buttons of the tower: the height reached, as text alone or with a
/// screenshot of the screen.</summary>
public class TwitterScore : GameBehaviour
{
    public const string CaptureFile = "image.png";

    /// <summary>The post for a tower height, with the game's two store pages.</summary>
    public static string ShareText(int tower) =>
        "「vadado」" + tower.ToString(CultureInfo.InvariantCulture) + "階に到達しました！\n ＃Dellomir \n[iOS]"
        + GameSettings.StoreLinkIos + " \n[Android]" + GameSettings.StoreLinkAndroid;

    /// <summary>Shares the text only.</summary>
    public void ONGUI() => Engine.Services.ShareSheet.Share(ShareText(SaveKeys.Tower.Read(Store)));

    /// <summary>Captures the screen and shares the text with the picture's path once the file is there.</summary>
    public void Share2() => StartCoroutine(CaptureAndShare());

    private IEnumerator CaptureAndShare()
    {
        var path = Engine.Services.DataFolder + "/" + CaptureFile;
        if (File.Exists(path))
        {
            File.Delete(path);
        }

        Engine.Services.ScreenCapture.CaptureToFile(CaptureFile);

        // The capture lands a frame or more later; there is no giving up while the screen lives.
        while (!File.Exists(path))
        {
            yield return null;
        }

        Engine.Services.ShareSheet.Share(ShareText(SaveKeys.Tower.Read(Store)), path);
    }
}

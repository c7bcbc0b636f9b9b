/*
 * Checks the two share buttons on the result screen. The text share reaches the share sheet within
 * a frame and carries no link. The picture share first requests a screen capture, and shares the
 * text with the picture's path once the capture is complete.
 */
using Vadado.Game.QuizMode;
using Vadado.Game.Shell;

namespace Vadado.Tests.QuizMode;

public sealed class TowerShareTests : TowerTestBase
{
    /// <summary>
    /// Written for height 37, so the tests must store that height and load the result without a
    /// clear, which would raise it to 38.
    /// </summary>
    private string Expected37 =>
        "「vadado」37階に到達しました！\n ＃Dellomir \n[iOS]" + GameSettings.StoreLinkIos + " \n[Android]" + GameSettings.StoreLinkAndroid;

    [Fact]
    public void The_text_share_posts_the_height_and_both_store_pages()
    {
        Tower = 37;
        Host.LoadScene(SceneNames.Score);

        Host.Click("ShareText");
        Host.Step();

        var share = Assert.Single(Host.ShareSheet.Shares);
        Assert.Equal(Expected37, share.Text);
        Assert.Null(share.Link);
        Assert.Empty(Host.ScreenCapture.Requests);
    }

    [Fact]
    public void The_picture_share_waits_for_the_capture_however_long_it_takes()
    {
        Tower = 37;
        var path = DataFolder + "/image.png";
        // An old picture is planted so that the test can see it deleted as soon as a new capture
        // is requested; its presence must not count as the new one being ready.
        File.WriteAllText(path, "an old capture");
        Host.LoadScene(SceneNames.Score);

        Host.Click("ShareImage");
        Host.Step();
        Assert.False(File.Exists(path));
        Assert.Equal(["image.png"], Host.ScreenCapture.Requests);

        // The capture is not completed yet, so even 120 frames must not bring up the share sheet.
        Host.Step(120);
        Assert.Empty(Host.ShareSheet.Shares);

        Host.ScreenCapture.Complete();
        Host.Step();
        var share = Assert.Single(Host.ShareSheet.Shares);
        Assert.Equal((Expected37, path), (share.Text, share.Link));

        // Further frames must not share the same picture again.
        Host.Step(5);
        Assert.Single(Host.ShareSheet.Shares);
    }
}

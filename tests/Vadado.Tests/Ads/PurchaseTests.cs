/*
 * Checks the support purchase on the Other screen, from the button press to the saved hearts. The
 * scripted store answers with success or failure as told, and the tests compare the text on screen
 * with the saved value. A restart before the last read shows that the sum was kept.
 */
using Vadado.Game.Ads;
using Vadado.Game.Shell;
using Vadado.Tests.Support;

namespace Vadado.Tests.Ads;

public sealed class PurchaseTests : GameTestBase
{
    [Theory]
    [InlineData(true, 107, "支援に成功しました。\n\n更に、より良いゲームを作れるように努力致します。\n\nこれからも応援よろしくお願いします。")]
    [InlineData(false, 7, "支援に失敗しました。")]
    public void The_support_purchase_pays_a_hundred_hearts_on_screen_at_once_or_says_it_failed(bool succeeds, int hearts, string message)
    {
        // The starting hearts are saved before the load so that the screen opens with them: 7 +
        // 100 gives 107, and a failure leaves 7.
        SaveKeys.Heart.Write(Host.Store, 7);
        Host.Purchases.Succeed = succeeds;
        Host.LoadScene(SceneNames.Other);
        Host.Step();

        Host.Click("SupportButton");
        Host.Step();

        Assert.Equal([AdSettings.SupportProductId], Host.Purchases.Requests);
        Assert.Equal(message, Host.TextOf("Text (5)"));
        Assert.Equal(SlectMode.HeartText(hearts), Host.TextOf("Heart"));
        Host.Restart();
        Assert.Equal(hearts, SaveKeys.Heart.Read(Host.Store));
    }

    [Fact]
    public void Hearts_near_the_integer_limit_stop_at_their_maximum_instead_of_wrapping()
    {
        // This is 2147483596, so adding 100 would pass the integer limit by 49 and wrap to a
        // negative number.
        SaveKeys.Heart.Write(Host.Store, int.MaxValue - 51);
        Host.Purchases.Succeed = true;
        Host.LoadScene(SceneNames.Other);
        Host.Step();

        Host.Click("SupportButton");
        Host.Step();

        Assert.Equal(SaveKeys.MaxHearts, SaveKeys.Heart.Read(Host.Store));
        Host.Restart();
        Assert.Equal(SaveKeys.MaxHearts, SaveKeys.Heart.Read(Host.Store));
    }

    [Fact]
    public void A_purchase_reported_after_the_screen_is_gone_changes_nothing()
    {
        Host.LoadScene(SceneNames.Other);
        Host.Step();
        Host.LoadScene(SceneNames.Title);

        // Buying straight from the store, with no button, reports a result while no Other screen
        // is there to take it.
        Host.Purchases.Buy(AdSettings.SupportProductId);

        Assert.Equal(0, SaveKeys.Heart.Read(Host.Store));
    }
}

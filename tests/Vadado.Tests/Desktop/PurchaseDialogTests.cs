/*
 * Checks the simulated purchase dialog on a headless stage. Both purchase events are written as
 * strings to the shared heard list; the tests buy, answer the dialog or load another scene, and
 * then compare that list.
 */
using Vadado.Desktop.Services;
using Vadado.Platform.Services;

namespace Vadado.Tests.Desktop;

public sealed class PurchaseDialogTests : IDisposable
{
    private readonly AdTestStage stage = new();
    private readonly SimulatedPurchases purchases = new(new DiagnosticLog());
    private readonly List<string> heard = [];

    public PurchaseDialogTests()
    {
        purchases.Purchased += id => heard.Add("bought " + id);
        purchases.PurchaseFailed += (id, reason) => heard.Add($"failed {id} {reason}");
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("BuyButton", "bought hearts_5")]
    [InlineData("CancelButton", "failed hearts_5 cancelled")]
    public void The_dialog_reports_the_players_choice_once_it_is_made(string button, string expected)
    {
        purchases.Buy("hearts_5");
        // Three frames with no answer must report nothing.
        stage.Host.Step(3);
        Assert.Empty(heard);
        Assert.Contains("お金はかかりません", stage.Host.TextOf("NoCharge"));

        stage.Host.Click(button);
        stage.Host.Step();
        // Loading a scene calls off an open dialog, so a single entry in heard shows that the
        // answer had already ended this one.
        stage.Host.LoadScene("B");

        Assert.Equal([expected], heard);
        Assert.Null(stage.Host.Find(SimulatedPurchases.PanelName));
    }

    [Fact]
    public void A_dialog_taken_away_counts_as_called_off()
    {
        purchases.Buy("hearts_5");
        purchases.Buy("no_ads");
        // One load must end both purchases, in the order they were asked for.
        stage.Host.LoadScene("B");

        Assert.Equal(["failed hearts_5 cancelled", "failed no_ads cancelled"], heard);
    }
}

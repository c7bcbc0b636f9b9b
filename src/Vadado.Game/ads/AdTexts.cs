namespace Vadado.Game.Ads;

/// <summary>The messages the hearts screen shows after a video or a purchase.</summary>
public static class AdTexts
{
    public const string HeartLabel = "Heart";
    public const string FailLabel = "Fail";
    public const string PurchaseLabel = "Text (5)";

    public const int VideoHearts = 5;
    public const int PurchaseHearts = 100;

    public const string Succeeded = "成功しました";
    public const string VideoAdsSucceeded = "\n成功しました";
    public const string PleaseWait = "少し待ってから\n押してください";
    public const string NoHeartGiven = "最後まで見なかったので\nハートはもらえませんでした";

    /// <summary>Seconds a message stays before the screen clears it.</summary>
    public const float MessageSeconds = 4f;
    public const string SupportSucceeded = "支援に成功しました。\n\n更に、より良いゲームを作れるように努力致します。\n\nこれからも応援よろしくお願いします。";
    public const string SupportFailed = "支援に失敗しました。";
}

using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.QuizMode;

/// <summary>Puts a daily stamp on a screen: its object and, for the members that show a badge,
/// the small star badge in the top right corner with today's stamp count and its caption.</summary>
public static class DailyStamps
{
    /// <summary>Where the badge sits unless a screen says otherwise: clear of the headings and
    /// the quiz screens' number and hearts.</summary>
    public static readonly RectF Corner = new(560, 30, 136, 60);

    public const string CountObject = "StampCount";
    public const string Caption = "きょうのスタンプ";

    public static T Place<T>(Engine engine, RectF? badge = null)
        where T : DailyStamp, new()
    {
        var stamp = new T();
        if (stamp.Number != 1)
        {
            AddBadge(engine, badge ?? Corner);
        }

        return engine.CreateObject(typeof(T).Name).Add(stamp);
    }

    private static void AddBadge(Engine engine, RectF rect)
    {
        var badge = engine.CreateObject("StampBadge", rect: rect);
        var panel = engine.Sprites.Get("panel_cream");
        badge.Add(new Image { Sprite = panel, Color = panel is null ? Look.Cream : Rgba.White });
        var icon = badge.CreateChild("StampIcon", new RectF(8, 8, 44, 44));
        var star = engine.Sprites.Get("icon_star");
        icon.Add(new Image { Sprite = star, Color = star is null ? Look.Rose : Rgba.White, PreserveAspect = true });
        var value = badge.CreateChild(CountObject, new RectF(56, 0, rect.Width - 66, rect.Height));
        var count = value.Add(new Label { Text = "", FontSize = Look.SmallSize + 6, Color = Look.Ink, Bold = true });
        // Under the badge, or beside it where the badge sits on the canvas's bottom edge.
        var below = rect.Bottom + 28 <= Look.CanvasHeight;
        badge.CreateChild("StampCaption", below ? new RectF(-24, rect.Height + 2, rect.Width + 24, 26) : new RectF(rect.Width + 8, (rect.Height - 26) / 2, 180, 26))
            .Add(new Label { Text = Caption, FontSize = 18, Color = Look.Ink, Bold = true, Outline = Rgba.White, Align = below ? TextAlign.Center : TextAlign.Left });
        badge.Add(new StampCount { Count = count });
    }
}

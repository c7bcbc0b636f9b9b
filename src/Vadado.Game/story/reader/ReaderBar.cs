using Vadado.Game.Shell;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Story.Reader;

/// <summary>The reader's controls, the same in every chapter: the bar along the foot of the
/// page (← back, オート, ログ, スキップ, メニュー, ▶) and the name plate on the text box.</summary>
internal sealed class ReaderBar
{
    public required GameObject Back { get; init; }

    public required GameObject Next { get; init; }

    /// <summary>What ▶ does (completes a reveal, else turns the page).</summary>
    public required Action NextAction { get; init; }

    public required GameObject Plate { get; init; }

    public required Label PlateLabel { get; init; }

    public required Label AutoLabel { get; init; }

    public required Label SkipLabel { get; init; }

    /// <summary>The plate and the reading tools (オート, ログ, スキップ), which a card in place of
    /// the box leaves out.</summary>
    public required GameObject[] Tools { get; init; }

    /// <summary>Everything of the bar and the plate, as hiding the box hides it.</summary>
    public required GameObject[] All { get; init; }

    public const string SkipText = "スキップ";
    public const string AutoText = "オート";
    public const string AutoOnText = "オート中";

    public void ShowPlate(string? name)
    {
        Plate.SetActive(name is not null);
        PlateLabel.Text = name ?? "";
    }

    public void ShowToggles(Engine engine, bool skipOn, bool autoOn)
    {
        Toggle(engine, SkipLabel, skipOn, StoryReader.SkipOnText, SkipText);
        Toggle(engine, AutoLabel, autoOn, AutoOnText, AutoText);
    }

    /// <summary>A toggle shows its state in its words and its colour.</summary>
    private static void Toggle(Engine engine, Label label, bool on, string onText, string offText)
    {
        label.Text = on ? onText : offText;
        var look = ButtonLook.Kit(on ? "btn_pink" : "btn_cream");
        if (label.GameObject.Parent is { } button && button.GetComponent<Button>() is { } pressable)
        {
            pressable.Look = look;
            if (button.GetComponent<Image>() is { } plate)
            {
                plate.Sprite = engine.Sprites.Get(look.Normal);
            }
        }
    }
}

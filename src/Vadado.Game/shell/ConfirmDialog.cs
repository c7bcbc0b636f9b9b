using Vadado.Platform.Input;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Shell;

/// <summary>
/// A modal question with "はい" and "いいえ" over any screen: a dimmed backdrop that takes every
/// press and key meant for what lies beneath, a plate with the question and the two answers.
/// "いいえ" and "Cancel" (Esc) close it and do nothing else; "はい" closes it and then runs the
/// action. Only one is open at a time; opening another replaces it.
/// </summary>
public sealed class ConfirmDialog : GameBehaviour
{
    public const string ObjectName = "ConfirmDialog";
    public const string QuestionObject = "ConfirmQuestion";
    public const string YesButton = "ConfirmYes";
    public const string NoButton = "ConfirmNo";
    public const string YesText = "はい";
    public const string NoText = "いいえ";

    /// <summary>Above the screens and the banner strip, beneath the window's own panels.</summary>
    public const int SortOrder = 950;

    /// <summary>The frame in which a dialog last closed, so that the Esc that closed it does not
    /// also take the screen beneath back a step.</summary>
    internal static long closedOnFrame = -1;

    private Action? onYes;
    private Action? onNo;

    /// <summary>Opens the question over the current screen.</summary>
    public static ConfirmDialog Open(Engine engine, string question, Action onYes, Action? onNo = null)
    {
        OpenDialog(engine)?.Close();

        var root = engine.CreateObject(ObjectName, rect: SceneKit.FullScreen);
        root.SortOrder = SortOrder;
        root.Add(new Overlay { MaterialColor = Look.Night.WithAlpha(0.55f), BlocksPointer = true });
        var dialog = root.Add(new ConfirmDialog { onYes = onYes, onNo = onNo });

        var plate = root.CreateChild("Plate", new RectF(60, 420, 600, 420));
        var panel = engine.Sprites.Get("panel_cream");
        plate.Add(new Image { Sprite = panel, Color = panel is null ? Look.Cream : Rgba.White });
        plate.CreateChild(QuestionObject, new RectF(40, 40, 520, 220))
            .Add(new JapaneseLabel
            {
                Text = question,
                FontSize = Look.BodySize,
                Color = Look.Ink,
                Bold = true,
                LineSpacing = 1.15f,
                Align = TextAlign.Center,
                VerticalAlign = VerticalAlign.Middle,
            });

        SceneKit.Button(engine, plate, YesButton, new RectF(50, 290, 235, 100), "btn_pink", YesText, dialog.Yes);
        SceneKit.Button(engine, plate, NoButton, new RectF(315, 290, 235, 100), "btn_cream", NoText, dialog.No);
        return dialog;
    }

    /// <summary>The dialog now open over the screen, if any.</summary>
    public static ConfirmDialog? OpenDialog(Engine engine) =>
        engine.Find(ObjectName)?.GetComponent<ConfirmDialog>() is { IsAlive: true } dialog ? dialog : null;

    /// <summary>True while a dialog is open, and in the frame one closed: a screen's own Esc
    /// handling waits its turn.</summary>
    public static bool Holds(Engine engine) => OpenDialog(engine) is not null || closedOnFrame == engine.FrameCount;

    /// <summary>"はい": the dialog goes, then its action runs.</summary>
    public void Yes()
    {
        var action = onYes;
        Close();
        action?.Invoke();
    }

    /// <summary>"いいえ": the dialog goes and nothing changes.</summary>
    public void No()
    {
        var action = onNo;
        Close();
        action?.Invoke();
    }

    protected override void Update()
    {
        if (Engine.Input.GetButtonDown(InputState.Cancel))
        {
            No();
        }
    }

    private void Close()
    {
        closedOnFrame = Engine.FrameCount;
        onYes = null;
        onNo = null;
        if (GameObject.IsAlive)
        {
            GameObject.Destroy();
        }
    }
}

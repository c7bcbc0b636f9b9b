using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.QuizMode;

/// <summary>Once the question on screen is answered or its time runs out, marks the buttons: the
/// right answer always gets a green ○, a wrong choice a red ×. The marks stay until the screen
/// changes.</summary>
public class AnswerMarks : GameBehaviour
{
    public const string RightSign = "○";
    public const string WrongSign = "×";

    private static readonly Rgba RightTint = new(0x3C, 0xB8, 0x6E, 0x70);
    private static readonly Rgba WrongTint = new(0xE0, 0x3A, 0x4A, 0x70);
    private static readonly Rgba RightInk = new(0x2E, 0x9E, 0x5A);
    private static readonly Rgba WrongInk = new(0xD0, 0x2A, 0x3C);

    private int seen;

    /// <summary>Each button's mark, hidden until the answer (built by <see cref="AddTo"/>).</summary>
    public GameObject?[] Marks { get; } = new GameObject?[2];

    /// <summary>Puts a hidden mark on an answer button: a tint over it, a sign in a white disc at
    /// its right end, and a tag for the right answer.</summary>
    public void AddTo(Engine engine, GameObject button, int number)
    {
        var size = button.Rect;
        var mark = button.CreateChild("Verdict" + number.ToString(System.Globalization.CultureInfo.InvariantCulture), new RectF(0, 0, size.Width, size.Height - 6), active: false);
        var disc = mark.CreateChild("Disc", new RectF(size.Width - 104, (size.Height - 96) / 2 - 3, 88, 88));
        disc.Add(new Image { Sprite = engine.Sprites.Get("mark_disc"), Color = Rgba.White });
        disc.CreateChild("Sign", new RectF(0, -4, 88, 88)).Add(new Label { FontSize = 68, Bold = true });
        mark.Add(new Image { Color = RightTint });
        var tag = mark.CreateChild("Tag", new RectF(16, -22, 150, 44));
        tag.Add(new Image { Sprite = engine.Sprites.Get("panel_cream"), Color = Rgba.White });
        tag.CreateChild("TagText", new RectF(0, 0, 150, 40)).Add(new Label { Text = "せいかい", FontSize = 26, Bold = true, Color = RightInk });
        Marks[number - 1] = mark;
    }

    protected override void Awake() => seen = AnswerLog.Recorded;

    protected override void Update()
    {
        if (AnswerLog.Recorded == seen || AnswerLog.Entries.Count == 0)
        {
            return;
        }

        seen = AnswerLog.Recorded;
        var entry = AnswerLog.Entries[^1];
        for (var i = 0; i < Marks.Length; i++)
        {
            if (Marks[i] is not { } mark || mark.Parent?.GetComponentInChildren<Label>() is not { } answer)
            {
                continue;
            }

            var right = answer.Text == entry.Correct;
            var chosen = !entry.TimedOut && answer.Text == entry.Chosen;
            if (!right && !chosen)
            {
                continue;
            }

            mark.GetComponent<Image>()!.Color = right ? RightTint : WrongTint;
            var sign = mark.FindInChildren("Sign")!.GetComponent<Label>()!;
            sign.Text = right ? RightSign : WrongSign;
            sign.Color = right ? RightInk : WrongInk;
            mark.FindInChildren("Tag")!.SetActive(right);
            mark.SetActive(true);
        }
    }
}

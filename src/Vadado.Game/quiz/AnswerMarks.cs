using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.QuizMode;

/// <summary>Once the question on screen is answered or its time runs out, marks the buttons: the
/// right answer always turns green with a ○ and "せいかい", a wrong choice red with a × and
/// "あなたのこたえ". The marks stay until the screen changes.</summary>
public class AnswerMarks : GameBehaviour
{
    public const string RightSign = "○";
    public const string WrongSign = "×";

    /// <summary>The tag over a marked button: the right answer, or the player's wrong choice.</summary>
    public const string RightTag = "せいかい";
    public const string WrongTag = "あなたのこたえ";

    private static readonly Rgba RightTint = new(0x5C, 0xD0, 0x8A, 0xB0);
    private static readonly Rgba WrongTint = new(0xF0, 0x6A, 0x78, 0xB0);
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
        var mark = button.CreateChild("Verdict" + number.ToString(System.Globalization.CultureInfo.InvariantCulture), new RectF(0, 0, size.Width, size.Height), active: false);

        // The tint takes the button's own rounded shape from a pale button picture.
        mark.Add(new Image { Sprite = engine.Sprites.Get("btn_cream_normal"), Color = RightTint });
        var tag = mark.CreateChild("Tag", new RectF(16, -24, 210, 46));
        tag.Add(new Image { Sprite = engine.Sprites.Get("panel_cream"), Color = Rgba.White });
        tag.CreateChild("TagText", new RectF(0, 0, 210, 42)).Add(new Label { FontSize = 26, Bold = true });
        var disc = mark.CreateChild("Disc", new RectF(size.Width - 104, ((size.Height - 88) / 2) - 3, 88, 88));
        disc.Add(new Image { Sprite = engine.Sprites.Get("mark_disc"), Color = Rgba.White });
        disc.CreateChild("Sign", new RectF(8, 8, 72, 72)).Add(new Image());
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
            mark.FindInChildren("Sign")!.GetComponent<Image>()!.Sprite = Engine.Sprites.Get(right ? "mark_right" : "mark_wrong");
            var tag = mark.FindInChildren("TagText")!.GetComponent<Label>()!;
            tag.Text = right ? RightTag : WrongTag;
            tag.Color = right ? RightInk : WrongInk;
            mark.SetActive(true);
        }
    }
}

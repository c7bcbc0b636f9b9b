/*
 * Assembles the whole question screen for one quiz mode in code, from a Dress of art names,
 * caption and question total. Build creates the objects from back to front, attaches one quiz
 * behaviour of type T to each of the two answer buttons, and at the end hands both behaviours the
 * same hearts, mascots and verdict marks. A press goes through the Button to JudgeAnswer of the
 * behaviour on that same object, which then switches those shared objects on or off. Nothing here
 * reads the run's progress, so each build starts with the same look.
 */
using Vadado.Game.Audio;
using Vadado.Platform.Audio;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.QuizMode;

/// <summary>The question screen the easy and normal modes share: lives and question number on
/// top, the question, the mascot and the marks, and the two answer buttons, each holding the
/// mode's quiz behaviour with the correct sound first and the wrong sound second.</summary>
internal static class EasyNormalScreen
{
    /// <summary>The question label's box; the banks are checked to fit it in three lines.</summary>
    public static readonly RectF QuestionRect = new(60, 206, 600, 228);
    public const float QuestionSize = 40;

    /// <summary>The answer label's box and size; the banks are checked to fit it in one line.</summary>
    public const float AnswerWidth = 480;
    public const float AnswerSize = 38;

    /// <summary>
    /// Questions is only printed after the slash in the badge; it does not end a run. No1Quiz stops
    /// at its own RunLength of 10, so the two must be kept equal by hand.
    /// </summary>
    public sealed record Dress(string Background, string Caption, string ButtonKit, int Questions);

    /// <summary>Builds the screen with two quiz behaviours of the mode wired to its objects.
    /// <paramref name="veil"/> builds what lies between the buttons and the verdict.</summary>
    public static void Build<T>(Engine engine, Dress dress, Action<Engine, List<T>>? veil = null)
        where T : EasyNormalQuiz, new()
    {
        SceneKit.Background(engine, dress.Background, Look.Cream);
        var (heart, heart2) = Hearts(engine);
        NumberBadge(engine, dress.Questions);
        // The caption sits on a plate: the lights behind it are busy.
        var plate = Panel(engine, "ModePlate", new RectF(230, 122, 260, 54), "panel_cream");
        plate.CreateChild("ModeCaption", new RectF(0, 0, 260, 50)).Add(new Label { Text = dress.Caption, FontSize = 30, Color = Look.Ink, Bold = true });

        // The question is a separate object and no child of this panel, so both get the same
        // RiseFrom; with different values the text would shift against its panel.
        Panel(engine, "QuestionPanel", new RectF(30, 180, 660, 300), "panel_cream").Add(new IdleMotion { RiseFrom = 36 });
        var question = SceneKit.Text<JapaneseLabel>(engine, null, EasyNormalQuiz.QuestionObject, QuestionRect, "", QuestionSize, Look.Ink, bold: true);
        question.GameObject.Add(new IdleMotion { RiseFrom = 36 });
        question.Align = TextAlign.Center;
        question.VerticalAlign = VerticalAlign.Middle;
        question.Balance = true;

        // List position is button number minus one: quizzes[0] belongs to button 1, and the marks
        // below rely on that.
        var quizzes = new List<T>
        {
            AnswerButton<T>(engine, 1, new RectF(60, 850, 600, 128), dress.ButtonKit),
            AnswerButton<T>(engine, 2, new RectF(60, 1000, 600, 128), dress.ButtonKit),
        };
        SceneKit.Text(engine, null, "KeyHint", new RectF(0, 1130, 720, 36), "キーボードの 1 と 2 でもこたえられます", Look.SmallSize, Look.InkSoft)
            .Outline = Rgba.White;

        var marks = engine.CreateObject("AnswerMarks").Add(new AnswerMarks());
        marks.AddTo(engine, quizzes[0].GameObject, 1);
        marks.AddTo(engine, quizzes[1].GameObject, 2);

        // The behaviours passed here do not have their hearts, mascots or marks yet; those are
        // assigned at the end of Build, so a veil must not read them while building.
        veil?.Invoke(engine, quizzes);

        // The three mascots share one rectangle and only the waiting one starts active. The bubble
        // is its child, so it disappears along with it.
        var sdWait = SceneKit.Picture(engine, null, "SD1", Mascot, "sd_wait");
        sdWait.Add(new IdleMotion { BobHeight = 6 });
        var bubble = sdWait.CreateChild("Bubble", new RectF(-346, 80, 320, 120));
        AddPanel(engine, bubble, "panel_cream");
        bubble.CreateChild("BubbleText", new RectF(0, 0, 320, 114))
            .Add(new Label { Text = "どっちかな？", FontSize = 36, Color = Look.Ink, Bold = true });
        var sdWrong = SceneKit.Picture(engine, null, "SD3", Mascot, "sd_wrong", active: false);
        var sdCorrect = SceneKit.Picture(engine, null, "SD4", Mascot, "sd_correct", active: false);
        sdCorrect.Add(new IdleMotion { BobHeight = 10, BobSeconds = 0.8f });

        var maru = Mark(engine, "maru", "せいかい！", Look.Rose);
        var batsu = Mark(engine, "batsu", "ざんねん", new Rgba(0x3A, 0x6A, 0xC0));
        // Starts at x 336, just where the verdict picture ends (80 + 256), so the digits stay
        // clear of it.
        var countdown = SceneKit.Text(engine, null, EasyNormalQuiz.CountdownObject, new RectF(336, 484, 110, 110), "", 88, new Rgba(0xE0, 0x4E, 0x84), bold: true);
        countdown.Outline = Rgba.White;

        QuizMusic.Add(engine, "QuizMusic", Clips.bgm_quiz);

        // Either button may be the one pressed, so each behaviour needs the full set of
        // references.
        foreach (var quiz in quizzes)
        {
            quiz.maru = maru;
            quiz.batsu = batsu;
            quiz.Heart = heart;
            quiz.Heart2 = heart2;
            quiz.SD1 = sdWait;
            quiz.SD3 = sdWrong;
            quiz.SD4 = sdCorrect;
        }
    }

    private static readonly RectF Mascot = new(392, 500, 300, 300);

    /// <summary>
    /// Each full heart is made after an empty one in the same place, so hiding it uncovers the
    /// empty one. Only the full hearts are returned: No1Quiz hides Heart on the first wrong answer
    /// and Heart2 on the second.
    /// </summary>
    private static (GameObject Heart, GameObject Heart2) Hearts(Engine engine)
    {
        var first = new RectF(34, 26, 86, 86);
        var second = new RectF(126, 26, 86, 86);
        SceneKit.Picture(engine, null, "HeartEmpty1", first, "heart_empty");
        SceneKit.Picture(engine, null, "HeartEmpty2", second, "heart_empty");
        return (SceneKit.Picture(engine, null, "Heart", first, "heart"), SceneKit.Picture(engine, null, "Heart2", second, "heart"));
    }

    private static void NumberBadge(Engine engine, int questions)
    {
        var badge = Panel(engine, "NumberPanel", new RectF(250, 24, 220, 92), "panel_cream");
        badge.CreateChild("QMark", new RectF(12, 0, 56, 88)).Add(new Label { Text = "Q", FontSize = 40, Color = Look.Rose, Bold = true });
        badge.CreateChild(EasyNormalQuiz.NumberObject, new RectF(62, 0, 88, 88)).Add(new Label { Text = "01", FontSize = 52, Color = Look.Ink, Bold = true });
        badge.CreateChild("OfTotal", new RectF(146, 10, 66, 80))
            .Add(new Label { Text = "/" + questions.ToString(System.Globalization.CultureInfo.InvariantCulture), FontSize = 28, Color = Look.InkSoft, Bold = true });
    }

    private static T AnswerButton<T>(Engine engine, int number, RectF rect, string kit)
        where T : EasyNormalQuiz, new()
    {
        var obj = engine.CreateObject("AnsButton" + number, rect: rect);
        var look = ButtonLook.Kit(kit);
        var picture = engine.Sprites.Get(look.Normal);
        // White leaves the picture's own colours; without a picture the pink tint still gives a
        // visible button.
        obj.Add(new Image { Sprite = picture, Color = picture is null ? Look.Pink : Rgba.White });
        var quiz = obj.Add(new T());
        // Any number other than 1 gets the second answer's key, so a third button would share it.
        obj.Add(new Button { Look = look, Shortcut = number == 1 ? Shell.Keymap.Answer1 : Shell.Keymap.Answer2 }).OnClick(quiz.JudgeAnswer);
        // Position alone tells the two sources apart, so swapping these lines would swap the
        // sounds for right and wrong answers.
        obj.Add(new AudioSource { Clip = engine.Clips.Get(Clips.se_correct), Group = MixerGroup.SE });
        obj.Add(new AudioSource { Clip = engine.Clips.Get(Clips.se_wrong), Group = MixerGroup.SE });

        // The answer label comes first among the children: the judge reads the first label.
        obj.CreateChild("Text", new RectF(80, 0, AnswerWidth, rect.Height - 6))
            .Add(new Label { FontSize = AnswerSize, Color = Look.Ink, Bold = true });
        // For a height of 128 the top is (128 - 60) / 2 - 3 = 31. The plate ends at x 74, just
        // before the answer text at 80.
        var key = obj.CreateChild("Key", new RectF(18, (rect.Height - 60) / 2 - 3, 56, 56));
        key.Add(new Image { Color = new Rgba(0xFF, 0xFF, 0xFF, 0xC0) });
        key.CreateChild("KeyText", new RectF(0, 0, 56, 56))
            .Add(new Label { Text = number.ToString(System.Globalization.CultureInfo.InvariantCulture), FontSize = 32, Color = Look.Rose, Bold = true });
        return quiz;
    }

    /// <summary>
    /// The name serves as both object name and sprite key. The caption is a child, so activating
    /// the mark shows both; it is 40 wider than the picture on each side, which keeps it centred.
    /// </summary>
    private static GameObject Mark(Engine engine, string name, string caption, Rgba color)
    {
        var mark = SceneKit.Picture(engine, null, name, new RectF(80, 500, 256, 256), name, active: false);
        var text = mark.CreateChild("Caption", new RectF(-40, 250, 336, 60))
            .Add(new Label { Text = caption, FontSize = 44, Color = color, Bold = true });
        text.Outline = Rgba.White;
        return mark;
    }

    private static GameObject Panel(Engine engine, string name, RectF rect, string sprite)
    {
        var panel = engine.CreateObject(name, rect: rect);
        AddPanel(engine, panel, sprite);
        return panel;
    }

    /// <summary>
    /// Kept apart from Panel so that an existing child object, such as the bubble, can get the same
    /// backing, with plain cream when the sprite is missing.
    /// </summary>
    private static void AddPanel(Engine engine, GameObject obj, string sprite)
    {
        var picture = engine.Sprites.Get(sprite);
        obj.Add(new Image { Sprite = picture, Color = picture is null ? Look.Cream : Rgba.White });
    }
}

using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Platform.Audio;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.QuizMode;

/// <summary>
/// The tower question screen "Quiz": question number, rank badge and answer countdown along the
/// top, the question on a card, the mascot beside the space where the mark appears, and the two
/// answer buttons at the bottom within a thumb's reach (keys 1 and 2 press them too).
/// </summary>
internal static class TowerQuizScene
{
    public static void Build(Engine engine)
    {
        SceneKit.Background(engine, "bg_quiz_tower", Look.Cream);
        QuizMusic.Add(engine, "Music", Clips.bgm_tower);

        var quiz = engine.CreateObject("Quiz").Add(new Quiz());
        QuizExit.Place(engine, () =>
        {
            Method.t1Line = false;
            Quiz.ResetCount();
        });
        var look = engine.CreateObject("QuizLook").Add(new TowerQuizLook());

        var number = TowerLook.Panel(engine, null, "Number", new RectF(28, 28, 260, 112), "panel_pink");
        SceneKit.Text(engine, number, "Caption", new RectF(14, 0, 90, 106), "問題", 30, Look.Ink, bold: true);
        SceneKit.Text(engine, number, Quiz.NumberObject, new RectF(100, 0, 80, 106), "1", 64, Look.Ink, bold: true);
        SceneKit.Text(engine, number, "OfFive", new RectF(172, 12, 80, 94), "/ 5", 30, Look.InkSoft, bold: true);

        (quiz.Rank1, quiz.Rank2, quiz.Rank3, quiz.Rank4) = (Badge(engine, 1), Badge(engine, 2), Badge(engine, 3), Badge(engine, 4));

        var timer = TowerLook.Panel(engine, null, "Timer", new RectF(432, 28, 260, 112), "panel_sky");
        SceneKit.Text(engine, timer, "Caption", new RectF(12, 0, 90, 106), "のこり", 28, Look.Ink, bold: true);
        var digits = SceneKit.Text(engine, timer, Quiz.TenTimeObject, new RectF(96, 0, 100, 106), "10", 64, Look.Ink, bold: true);
        SceneKit.Text(engine, timer, "Seconds", new RectF(190, 12, 60, 94), "秒", 30, Look.InkSoft, bold: true);
        TimerBar(engine, quiz, digits, out var running);

        var card = TowerLook.Panel(engine, null, "QuestionCard", new RectF(30, 174, 660, 296), "panel_cream");
        card.Add(new IdleMotion { RiseFrom = 36 });
        var question = engine.CreateObject(Method.QuestionObject, card, new RectF(30, 20, 600, 260));
        question.Add(new JapaneseLabel { Text = "", FontSize = 40, Color = Look.Ink, Bold = true, Align = TextAlign.Center, VerticalAlign = VerticalAlign.Middle, LineSpacing = 1.1f, Balance = true });

        var mascot = engine.CreateObject("Mascot", rect: new RectF(40, 500, 300, 300));
        look.Mascot = mascot.Add(new Image { Sprite = engine.Sprites.Get("sd_wait"), PreserveAspect = true });
        mascot.Add(new IdleMotion { BobHeight = 6 });
        var judge = engine.CreateObject(Method.JudgeImageObject, rect: new RectF(390, 500, 280, 280));
        look.Judge = judge.Add(new SpriteDisplay());

        var word = SceneKit.Text(engine, null, Quiz.AnswerWordObject, new RectF(360, 700, 340, 80), "", 52, Look.Crimson, bold: true);
        word.Outline = Rgba.White;
        // The pause number stays a shown object of its own: the screen finds it by name.
        var caption = TowerLook.Panel(engine, null, "PauseCaption", new RectF(400, 792, 270, 88), "panel_cream");
        SceneKit.Text(engine, caption, "Text", new RectF(16, 0, 160, 84), "つぎまで", 32, Look.Ink, bold: true);
        caption.SetActive(false);
        look.PauseCaption = caption;
        look.Pause = SceneKit.Text(engine, null, Quiz.PauseObject, new RectF(570, 792, 90, 84), "", 60, Look.Rose, bold: true);

        var ans1 = AnswerButton(engine, 1, new RectF(70, 920, 580, 136), "btn_pink", Keymap.Answer1);
        var ans2 = AnswerButton(engine, 2, new RectF(70, 1086, 580, 136), "btn_sky", Keymap.Answer2);
        (quiz.Ans1, quiz.Ans2) = (ans1.Button, ans2.Button);

        // What goes on an answer is the bar's running shine: the countdown itself stays, frozen.
        foreach (var method in new[] { ans1.Method, ans2.Method })
        {
            (method.TimeVisivle, method.Ans1, method.Ans2) = (running, ans1.Button, ans2.Button);
        }

        var marks = engine.CreateObject("AnswerMarks").Add(new AnswerMarks());
        marks.AddTo(engine, ans1.Button.GameObject, 1);
        marks.AddTo(engine, ans2.Button.GameObject, 2);
        DailyStamps.Place<Today08>(engine, new RectF(20, 1228, 124, 46));
    }

    /// <summary>The draining bar under the top row, with its look and the soft tick of the last seconds.</summary>
    private static void TimerBar(Engine engine, Quiz quiz, Label digits, out GameObject running)
    {
        var track = engine.CreateObject("TimerBar", rect: new RectF(40, 146, 640, 18));
        track.Add(new Image { Color = new Rgba(0xFF, 0xFF, 0xFF, 0xC8) });
        var fill = track.CreateChild("TimerFill", new RectF(3, 3, 634, 12));
        fill.Add(new Image());
        running = fill.CreateChild("TimerShine", new RectF(0, 0, 634, 5));
        running.Add(new Image { Color = new Rgba(0xFF, 0xFF, 0xFF, 0x80) });
        var look = engine.CreateObject("TimerLook").Add(new TowerTimerLook { Screen = quiz, Fill = fill, FullWidth = 634, Digits = digits });
        look.Tick = look.GameObject.Add(new AudioSource { Clip = engine.Clips.Get(Clips.se_tick), Group = MixerGroup.SE, Volume = 0.45f });
    }

    /// <summary>An answer button: its label, the judge, and the correct then the wrong sound.</summary>
    private static (Button Button, Method Method) AnswerButton(Engine engine, int index, RectF rect, string kit, string shortcut)
    {
        var obj = engine.CreateObject(Method.AnswerButtonPrefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture), rect: rect);
        var look = ButtonLook.Kit(kit);
        obj.Add(new Image { Sprite = engine.Sprites.Get(look.Normal), Color = engine.Sprites.Get(look.Normal) is null ? Look.Pink : Rgba.White });
        var button = obj.Add(new Button { Look = look, Shortcut = shortcut });
        var method = obj.Add(new Method());
        obj.Add(new AudioSource { Clip = engine.Clips.Get(Clips.se_correct), Group = MixerGroup.SE });
        obj.Add(new AudioSource { Clip = engine.Clips.Get(Clips.se_wrong), Group = MixerGroup.SE });
        button.OnClick(method.JudgeAnswer);
        SceneKit.Text(engine, obj, "Text", new RectF(20, 0, rect.Width - 40, rect.Height - 8), "", 42, Look.Ink, bold: true);
        return (button, method);
    }

    /// <summary>A rank badge between the number and the countdown, hidden until the height picks it.</summary>
    private static GameObject Badge(Engine engine, int rank)
    {
        var name = "Rank" + rank.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return SceneKit.Picture(engine, null, name, new RectF(300, 22, 120, 120), "rank" + rank.ToString(System.Globalization.CultureInfo.InvariantCulture), active: false);
    }
}

using Vadado.Game.Ads;
using Vadado.Game.Audio;
using Vadado.Game.QuizMode;
using Vadado.Game.Story;
using Vadado.Game.Story.Reader;

namespace Vadado.Game.Shell;

/// <summary>
/// The class-wide state of the game: it outlives scene loads and is lost when the app ends. Each
/// field is declared on its own class with its initial value; this is the one place that puts
/// them all back, as a fresh launch does. A test checks that every mutable static field of the
/// game is reset here, to the value it is declared with.
/// </summary>
public static class RunState
{
    public static void ResetAll()
    {
        GameStart.Yandere1 = false;
        GameStart.Yandere2 = false;
        GameStart.OtherFrom = null;
        ConfirmDialog.closedOnFrame = -1;
        GameStart.Yandere3 = false;
        ReaderState.Reset();

        TowerState.Reset();
        EasyNormalState.Reset();
        StampState.Reset();
        AnswerLog.Reset();

        YndereNovelMode.Index = 0;
        YndereNovelMode.Auto = 0;
        YndereNovelMode.QuestionList = [.. YndereNovelMode.PageTexts];
        YandereNovelGameSlect.A = 0;
        YandereNovelGameSlect.select = false;
        YndereNovelMode2.Index = 0;
        YndereNovelMode2.HorrorTime = false;
        YndereNovelMode2.QuestionList = [.. YndereNovelMode2.PageTexts];
        YndereNovelMode3.Index = 0;
        YndereNovelMode3.Index2 = 0;
        YndereNovelMode3.Index3 = 0;
        YndereNovelMode3.Index4 = 0;
        YndereNovelMode3.QuestionList = [.. YndereNovelMode3.PartTexts[0]];
        YndereNovelMode3.QuestionList2 = [.. YndereNovelMode3.PartTexts[1]];
        YndereNovelMode3.QuestionList3 = [.. YndereNovelMode3.PartTexts[2]];
        YndereNovelMode3.QuestionList4 = [.. YndereNovelMode3.PartTexts[3]];

        Sound.instance = null;
        Sound.fadeTarget = null;
        No2Sound.instance = null;
        No2Sound.fadeTarget = null;
        Sound2.instance = null;
        ScoolSound.instance = null;
        StoryMusic.instance = null;
        HeartBox.instance = null;
        HeartBox2.instance = null;
        HeartBox3.instance = null;

        AdState.Reset();
    }
}

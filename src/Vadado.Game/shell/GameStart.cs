using Vadado.Game.Ads;
using Vadado.Game.Audio;
using Vadado.Game.QuizMode;
using Vadado.Game.Story;
using Vadado.Game.Story.Reader;
using Vadado.Platform.UI;

namespace Vadado.Game.Shell;

/// <summary>The menu actions that route between screens. It keeps nothing on its objects; each
/// public operation is the action of one button.</summary>
public class GameStart : GameBehaviour
{
    public const string LoadingObject = "Loading";
    public const string LoadingText = "Now Loading...";

    /// <summary>The settings screen was opened from story chapter 1; its back action returns there.</summary>
    public static bool Yandere1 = false;

    /// <summary>The same for story chapter 2.</summary>
    public static bool Yandere2 = false;

    /// <summary>The same for story chapter 3, whose menu opens the settings too.</summary>
    public static bool Yandere3 = false;

    /// <summary>The settings were opened from a story chapter, whose music they leave as it is.</summary>
    public static bool FromStory => Yandere1 || Yandere2 || Yandere3;

    /// <summary>The screen the hearts screen was opened from; its way back returns there.</summary>
    public static string? OtherFrom = null;

    /// <summary>The floor scene that holds the next stage for a saved tower height; from 100 on,
    /// the top floor.</summary>
    public static string FloorFor(int tower) => tower switch
    {
        <= 9 => SceneNames.Floor(1),
        <= 99 => SceneNames.Floor((tower / 10) + 1),

        // Past the last stage the top floor shows the tower finished.
        _ => SceneNames.Floor(10),
    };

    /// <summary>Back from the settings to the story chapter that opened them, else to the title.</summary>
    public void EndScene()
    {
        Quiz.ResetCount();
        if (Yandere1)
        {
            Yandere1 = false;
            LoadScene(SceneNames.Yandere1);
        }
        else if (Yandere2)
        {
            Yandere2 = false;
            LoadScene(SceneNames.Yandere2);
        }
        else if (Yandere3)
        {
            Yandere3 = false;
            LoadScene(SceneNames.Yandere3);
        }
        else
        {
            LoadScene(SceneNames.Title);
        }
    }

    public void SelectMode()
    {
        No1Quiz.numberQuestions = 1;
        No1Quiz.ResetCount();
        LoadScene(SceneNames.Select);
    }

    public void MuteSelectMode()
    {
        Sound.DeleteInstance();
        LoadScene(SceneNames.Select);
    }

    public void Title()
    {
        Sound.DeleteInstance();
        LoadScene(SceneNames.Title);
    }

    public void EasyMode()
    {
        ShowLoading();
        Sound.DeleteInstance();
        No1Quiz.ResetCount();
        LoadScene(SceneNames.No1Quiz);
    }

    public void NomalMode()
    {
        Admob2.DeleteInstance();
        ShowLoading();
        Sound.DeleteInstance();
        LoadScene(SceneNames.No2Quiz);
    }

    /// <summary>Into the tower on the floor that holds the next stage; the menu music plays on.</summary>
    public void TowerMode()
    {
        Admob2.DeleteInstance();
        LoadScene(FloorFor(SaveKeys.Tower.Read(Store)));
    }

    public void SettingScene() => LoadScene(SceneNames.Custom);

    public void SettingScene2()
    {
        OtherFrom = Engine.ActiveSceneName;
        LoadScene(SceneNames.Other);
    }

    /// <summary>Back from the hearts screen to the screen that opened it (the title when unknown).</summary>
    public void OtherBack()
    {
        var back = OtherFrom is { } from && from != SceneNames.Other ? from : SceneNames.Title;
        OtherFrom = null;
        if (back == SceneNames.Select)
        {
            SelectMode();
        }
        else
        {
            LoadScene(back);
        }
    }

    public void Credit() => LoadScene(SceneNames.Credit);

    /// <summary>The settings, opened from story chapter 1: their back action returns there.</summary>
    public void Novel1Setting()
    {
        Yandere1 = true;
        LoadScene(SceneNames.Custom);
    }

    public void Novel2Setting()
    {
        Yandere2 = true;
        LoadScene(SceneNames.Custom);
    }

    public void Novel3Setting()
    {
        Yandere3 = true;
        LoadScene(SceneNames.Custom);
    }

    /// <summary>Into story chapter 2; the menu music goes after the load is asked for. A reading
    /// finished in an earlier run still opens the second reading.</summary>
    public void HardMode()
    {
        if (ReaderKeys.Chapter2Read.Read(Store) == 1)
        {
            YndereNovelMode2.HorrorTime = true;
        }

        Admob2.DeleteInstance();
        ShowLoading();
        LoadScene(SceneNames.Yandere2);
        Sound.DeleteInstance();
    }

    /// <summary>"つづきから" on the title: the chapter left last, at its place. The menu music goes
    /// after the load is asked for, as on the way into chapter 2.</summary>
    public void ContinueStory()
    {
        var chapter = ResumePoint.ToContinue(Store);
        if (chapter == 0)
        {
            return;
        }

        ResumePoint.Restore(Store, chapter);
        Admob2.DeleteInstance();
        ShowLoading();
        LoadScene(StoryChapters.SceneOf(chapter));
        Sound.DeleteInstance();
    }

    public void RealEndScene()
    {
        if (SaveKeys.NextSceneOpen.Read(Store) == 2)
        {
            SaveKeys.NextSceneOpen.Write(Store, 3);
        }

        LoadScene(SceneNames.Title);
    }

    /// <summary>Puts the story back to its start ("Game" 0, every chapter on its first page)
    /// and keeps hearts, the tower, the stamps and the volumes. No scene is loaded.</summary>
    public void StoryReset()
    {
        SaveKeys.Game.Write(Store, 0);
        No1Quiz.ResetCount();
        No2Quiz.ResetCount();
        YndereNovelMode.Index = 0;
        YndereNovelMode2.Index = 0;
        YndereNovelMode3.Index = 0;
        YndereNovelMode3.Index2 = 0;
        YndereNovelMode3.Index3 = 0;
        YndereNovelMode3.Index4 = 0;

        // A reset story has no place to go on from either.
        for (var chapter = 1; chapter <= 3; chapter++)
        {
            ResumePoint.Clear(Store, chapter);
        }
    }

    /// <summary>Deletes every saved key; the class-wide fields and the screen stay as they are.</summary>
    public void AllReset()
    {
        Store.DeleteAll();

        // Saved at once like every other change, so the wipe outlives a restart.
        Store.Save();
    }

    public void SaveVolume(Slider slider) => SaveKeys.Master.Write(Store, slider.Value);

    public void BGMSaveVolume(Slider slider) => SaveKeys.BGM.Write(Store, slider.Value);

    public void SESaveVolume(Slider slider) => SaveKeys.SE.Write(Store, slider.Value);

    public void VoiceSaveVolume(Slider slider) => SaveKeys.Voice.Write(Store, slider.Value);

    /// <summary>Opens the store page of the maker's other game.</summary>
    public void SkarvelURL() => OpenLink.Open(GameSettings.OtherAppLink);

    private void ShowLoading()
    {
        if (Find(LoadingObject)?.GetComponentInChildren<Label>() is { } label)
        {
            label.Text = LoadingText;
        }
    }
}

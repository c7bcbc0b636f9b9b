namespace Vadado.Game.Shell;

/// <summary>The title screen's set-up: once the story is finished it shows the extras and the
/// story reset instead of its first-time decoration, and now and then moves on to the
/// after-ending title.</summary>
public class Title : GameBehaviour
{
    public const int FinishedStory = 3;

    /// <summary>Shown until the story is finished.</summary>
    public Vadado.Platform.Scenes.GameObject? haru;

    /// <summary>The extras entry, shown once the story is finished.</summary>
    public Vadado.Platform.Scenes.GameObject? omake;

    /// <summary>The story-reset entry, shown once the story is finished.</summary>
    public Vadado.Platform.Scenes.GameObject? Reset;

    /// <summary>"つづきから", shown while a chapter keeps the place it was left at.</summary>
    public Vadado.Platform.Scenes.GameObject? Continue;

    protected override void Awake()
    {
        // One chance in eleven on each visit once the story is finished.
        var roll = Engine.Random.Range(0, 11);
        if (roll == 5 && SaveKeys.Game.Read(Store) == FinishedStory)
        {
            LoadScene(SceneNames.NewTitle);
        }

        Continue?.SetActive(Story.Reader.ResumePoint.ToContinue(Store) != 0);
        if (SaveKeys.Game.Read(Store) == FinishedStory)
        {
            haru?.SetActive(false);
            omake?.SetActive(true);
            Reset?.SetActive(true);
        }
    }
}

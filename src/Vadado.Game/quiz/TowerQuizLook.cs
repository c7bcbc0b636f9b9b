using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.QuizMode;

/// <summary>Dressing of the tower question screen: the mascot reacts to the mark shown, and the
/// caption of the pause countdown appears with its number.</summary>
public class TowerQuizLook : GameBehaviour
{
    /// <summary>The mark the judgement shows (scene data).</summary>
    public SpriteDisplay? Judge;

    /// <summary>The quiz mascot (scene data).</summary>
    public Image? Mascot;

    /// <summary>The pause countdown's number and its caption (scene data).</summary>
    public Label? Pause;

    public GameObject? PauseCaption;

    protected override void Update()
    {
        var face = Judge?.Sprite?.Name switch
        {
            Method.CorrectMark => "sd_correct",
            Method.WrongMark => "sd_wrong",
            _ => "sd_wait",
        };
        if (Mascot is { } mascot && mascot.Sprite?.Name != face)
        {
            mascot.Sprite = Engine.Sprites.Get(face) ?? mascot.Sprite;
        }

        PauseCaption?.SetActive(Pause is { Text.Length: > 0 });
    }
}

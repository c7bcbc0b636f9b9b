namespace Vadado.Game.Audio;

/// <summary>Stops the quiz music when its screen is created.</summary>
public class QuizMusicEnd : GameBehaviour
{
    protected override void Awake() => No2Sound.DeleteInstance();
}

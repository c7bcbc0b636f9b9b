using Vadado.Game.Shell;

namespace Vadado.Game.QuizMode;

/// <summary>The floors' way up: each action opens the floor above. Nothing is stored; the floor a
/// visit opens is always worked out again from the tower height.</summary>
public class Nextfloar : GameBehaviour
{
    public void Next2() => LoadScene(SceneNames.Floor(2));

    public void Next3() => LoadScene(SceneNames.Floor(3));

    public void Next4() => LoadScene(SceneNames.Floor(4));

    public void Next5() => LoadScene(SceneNames.Floor(5));

    public void Next6() => LoadScene(SceneNames.Floor(6));

    public void Next7() => LoadScene(SceneNames.Floor(7));

    public void Next8() => LoadScene(SceneNames.Floor(8));

    public void Next9() => LoadScene(SceneNames.Floor(9));

    public void Next10() => LoadScene(SceneNames.Floor(10));
}

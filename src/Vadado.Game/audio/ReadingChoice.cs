using Vadado.Game.Shell;
using Vadado.Platform.UI;

namespace Vadado.Game.Audio;

/// <summary>A row of the settings' reading choices: one button per option, the chosen one pink.
/// A press stores the option at once.</summary>
public class ReadingChoice : GameBehaviour
{
    private static readonly ButtonLook Chosen = ButtonLook.Kit("btn_pink");
    private static readonly ButtonLook Other = ButtonLook.Kit("btn_cream");

    public IntKey? Key;
    public Button[] Options = [];

    public int Value => Key is null ? 0 : Math.Clamp(Key.Read(Store), 0, Options.Length - 1);

    public void Choose(int option)
    {
        Key?.Write(Store, option);
        Show();
    }

    protected override void Awake() => Show();

    private void Show()
    {
        var value = Value;
        for (var i = 0; i < Options.Length; i++)
        {
            Options[i].Look = i == value ? Chosen : Other;
            if (Options[i].GameObject.GetComponent<Image>() is { } plate)
            {
                plate.Sprite = Engine.Sprites.Get((i == value ? Chosen : Other).Normal);
            }
        }
    }
}

using Vadado.Game.Story;

namespace Vadado.Game.Audio;

/// <summary>The school ambience of story chapter 2: it plays on pages 0 to 7, and the first copy
/// created on page 8 or later removes itself and the playing one.</summary>
public class ScoolSound : GameBehaviour
{
    public const int LastPage = 7;

    internal static ScoolSound? instance;

    /// <summary>Chapter 2's page when this object was created.</summary>
    public int Index;

    public static ScoolSound? Instance => SingleInstance.Live(instance);

    public static void DeleteInstance() => SingleInstance.Delete(ref instance);

    protected override void Awake()
    {
        Index = YndereNovelMode2.Index;
        if (Index > LastPage)
        {
            GameObject.Destroy();
            DeleteInstance();
            return;
        }

        SingleInstance.Claim(ref instance, this);
    }
}

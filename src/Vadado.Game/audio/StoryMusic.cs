namespace Vadado.Game.Audio;

/// <summary>A chapter's own music that plays on across its page loads and its settings detour,
/// where a page-bound copy would start over on every page. The reader ends it when it leaves
/// the chapter.</summary>
public class StoryMusic : GameBehaviour
{
    internal static StoryMusic? instance;

    public static StoryMusic? Instance => SingleInstance.Live(instance);

    public static void DeleteInstance() => SingleInstance.Delete(ref instance);

    protected override void Awake() => SingleInstance.Claim(ref instance, this);
}

namespace Vadado.Game.Story.Lint;

/// <summary>The names a chapter's pages may use: its scene's objects, the game's pictures, sounds,
/// speakers and scenes.</summary>
public sealed record LintWorld(
    IReadOnlyDictionary<string, CastMember> Cast,
    Func<string, bool> IsPicture,
    IReadOnlySet<string> Clips,
    IReadOnlySet<string> Speakers,
    IReadOnlySet<string> Scenes);

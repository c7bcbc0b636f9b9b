namespace Vadado.Game.Story.Lint;

/// <summary>What the lint knows of an object a page may name: whether it shows one of the girls,
/// the scenery it fills the screen with (an illustration's own background), and whether it
/// covers the screen with no picture at all (a black card).</summary>
public sealed record CastMember(bool IsPortrait = false, string? Scenery = null, bool Covers = false);

namespace Vadado.Game.Story.Lint;

/// <summary>What a finding of the story lint is about.</summary>
public enum LintKind
{
    /// <summary>A speaker, portrait, picture, sound, object, scene, place or hour the game does not have.</summary>
    UnknownName,

    /// <summary>A choice, timer or page number that leads outside the chapter's pages.</summary>
    TargetOutOfRange,

    /// <summary>A page that no reading reaches from the chapter's first page.</summary>
    Unreachable,

    /// <summary>A page that waits for a choice but turns by itself too.</summary>
    TimerOnChoice,

    /// <summary>A page that shows a portrait while someone speaks, and names no speaker.</summary>
    PortraitWithoutSpeaker,

    /// <summary>A page whose quoted words come from two people, or from narration, under one plate.</summary>
    TwoSpeakersOnePlate,

    /// <summary>A page whose place or hour is not what its background picture shows, or that names none.</summary>
    PlaceMismatch,
}

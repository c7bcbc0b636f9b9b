/*
 * Pairs each picture-name suffix with the expression that picture shows. Common holds the shared
 * set, and Imouto repeats it in the same order before adding her three horror faces, so a change
 * to Common reaches her list too.
 */
namespace Vadado.ArtGen.Characters;

/// <summary>The named expressions the story asks for, by the suffix of their picture names.</summary>
internal static class Expressions
{
    public static readonly IReadOnlyList<(string Name, Expression Expression)> Common =
    [
        ("normal", new(EyeShape.Open, BrowShape.Normal, MouthShape.Neutral)),
        ("smile", new(EyeShape.Smiling, BrowShape.Relaxed, MouthShape.Smile, Marks.Blush)),
        ("open_mouth", new(EyeShape.Open, BrowShape.Raised, MouthShape.Talk)),
        ("angry", new(EyeShape.Glare, BrowShape.Angry, MouthShape.Pout)),
        ("angry_strong", new(EyeShape.GlareStrong, BrowShape.AngryStrong, MouthShape.Gritted, Marks.AngerMark)),
        ("good_smile", new(EyeShape.ClosedHappy, BrowShape.Relaxed, MouthShape.Grin, Marks.Blush)),
        ("smile_mouth", new(EyeShape.Smiling, BrowShape.Relaxed, MouthShape.OpenSmile)),
        ("sad", new(EyeShape.Sad, BrowShape.Sad, MouthShape.Frown)),
        ("sad_strong", new(EyeShape.Teary, BrowShape.SadStrong, MouthShape.Wail, Marks.Tears)),
        ("closed_eyes", new(EyeShape.ClosedCalm, BrowShape.Normal, MouthShape.Neutral)),
    ];

    /// <summary>
    /// Must stay below Common: static fields are initialised in textual order, so if this came
    /// first, Common would still be null when it is spread and the type would fail to initialise.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, Expression Expression)> Imouto =
    [
        .. Common,
        ("horror_shadow", new(EyeShape.Hollow, BrowShape.Flat, MouthShape.FixedSmile, Marks.Shadow)),
        ("horror_red", new(EyeShape.Hollow, BrowShape.Flat, MouthShape.FixedSmile, Marks.Shadow | Marks.RedTint)),
        ("horror_smile", new(EyeShape.HollowWide, BrowShape.Flat, MouthShape.WideSmile, Marks.Shadow, 16)),
    ];
}

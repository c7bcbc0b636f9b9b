namespace Vadado.ArtGen.Characters;

/// <summary>Everything that changes between two portraits of one character; the rest of the
/// drawing is shared. Tilt turns the head in degrees, clockwise.</summary>
public sealed record Expression(EyeShape Eyes, BrowShape Brows, MouthShape Mouth, Marks Marks = Marks.None, float Tilt = 0)
{
    public bool Has(Marks mark) => (Marks & mark) == mark;
}

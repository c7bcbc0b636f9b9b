namespace Vadado.ArtGen.Characters;

/// <summary>What is drawn over a face besides its eyes, brows and mouth.</summary>
[Flags]
public enum Marks
{
    None = 0,
    Blush = 1,
    Tears = 2,
    AngerMark = 4,
    Shadow = 8,
    RedTint = 16,
    Sweat = 32,
    Gloom = 64,
}

namespace Vadado.ArtGen.Kit;

/// <summary>The four states a pressable picture is drawn in.</summary>
internal enum Look
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}

namespace Vadado.Platform.Tweens;

public enum Ease
{
    Linear,

    /// <summary>t³: slow at first, fast at the end.</summary>
    InCubic,

    OutCubic,
}

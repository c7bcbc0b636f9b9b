namespace Vadado.Game.Story;

/// <summary>Takes a picture away, 0.01 of full opacity a frame.</summary>
public class Fade2() : PictureFade(1f, 0.01f)
{
    protected override int Direction => -1;
}

namespace Vadado.Game.Story;

/// <summary>Brings a picture in, 0.008 of full opacity a frame.</summary>
public class Fade1() : PictureFade(0f, 0.008f)
{
    protected override int Direction => 1;
}

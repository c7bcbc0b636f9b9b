namespace Vadado.Game.Story;

/// <summary>Takes its screen to black from the moment it is shown.</summary>
public class FadeOut : TimedFade
{
    protected override bool White => false;

    public override bool Midway => alpha < 1f;

    protected override void Start()
    {
        SetAlpha(0f);
        startTime = Engine.Time;
    }

    protected override void Update() => RunRamp(FadeOutRamp);
}

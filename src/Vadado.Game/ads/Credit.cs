using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Platform.Scenes;

namespace Vadado.Game.Ads;

/// <summary>A credits screen: once told to move on it shows its next control and, three seconds
/// later, loads the second credits screen (<see cref="Next"/>) or the after-ending title
/// (<see cref="Next2"/>, which fades the music out too).</summary>
public class Credit : GameBehaviour
{
    public bool next;
    public bool next2;
    public float timeNext = 3.0f;

    /// <summary>The control shown when the roll is told to move on (scene data).</summary>
    public GameObject? Btn_next;

    public void Next()
    {
        next = true;
        Btn_next?.SetActive(true);
    }

    public void Next2()
    {
        next2 = true;
        Sound.Fade();
        Btn_next?.SetActive(true);
    }

    public void Orvane() => OpenLink.Open(LinkSettings.OrvaneChannel);

    public void QUESSEL() => OpenLink.Open(LinkSettings.QuesselHome);

    protected override void Update()
    {
        // Both flags share one countdown, so with both set it runs down twice a frame.
        if (next)
        {
            timeNext = MathF.Max(timeNext - Engine.DeltaTime, 0f);
            if (timeNext <= 0f)
            {
                LoadScene(SceneNames.CreditIrasto2);
                return;
            }
        }

        if (next2)
        {
            timeNext = MathF.Max(timeNext - Engine.DeltaTime, 0f);
            if (timeNext <= 0f)
            {
                LoadScene(SceneNames.NewTitle);
            }
        }
    }
}

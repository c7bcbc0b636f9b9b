using Microsoft.Xna.Framework.Graphics;
using Vadado.Desktop.Rendering;
using Vadado.Platform.Scenes;

namespace Vadado.Desktop.Hosting;

/// <summary>
/// Brings the pictures and letters of the screen to the device between frames: what the screen
/// shows now, what it may show next (fetched ahead), and letters made while a frame draws
/// nothing. It also gives the C heap back to the system when the screen changes.
/// </summary>
public sealed class PictureSupply(TextureCache textures, GameFonts fonts, GlyphWarmer glyphs)
{
    private readonly List<GameObject> aheadScratch = [];
    private long aheadForLoad = -1;
    private string? heapTrimmedFor;
    private bool firstStepLettersAhead;
    private bool sceneLoaded;

    /// <summary>Brings in what the frame needs; true when every picture the screen shows is on
    /// the device and may be drawn this frame.</summary>
    /// <param name="wholeScreens">Wait for a screen's pictures rather than hold the old picture
    /// (a smoke run, whose every frame is drawn whole).</param>
    public bool Prepare(Engine engine, IReadOnlyList<GameObject> objects, long frameNumber, bool anyFrameDrawn, bool wholeScreens)
    {
        textures.Pump(frameNumber);
        // Ahead every quarter second, and at once when a scene was loaded (a page turn that sets
        // its scene up again shows its next pages only then); never before the first screen is
        // up, which would share the decoders and memory with the pictures it waits for.
        sceneLoaded = engine.SceneLoads != aheadForLoad;
        if ((frameNumber % 15 == 1 || sceneLoaded) && anyFrameDrawn)
        {
            aheadForLoad = engine.SceneLoads;
            ScenePictures.Ahead(textures, engine.Roots, aheadScratch);
        }

        if (!string.Equals(engine.ActiveSceneName, heapTrimmedFor, StringComparison.Ordinal))
        {
            // A new screen: what the last one and its loading freed in the C heap (the GL
            // driver's, the decoders') goes back to the system, on a worker. The first screen
            // has nothing to give back yet, and its first frame needs the heap's lock.
            if (heapTrimmedFor is not null)
            {
                ThreadPool.UnsafeQueueUserWorkItem(HeapTrim.Instance, preferLocal: false);
            }

            heapTrimmedFor = engine.ActiveSceneName;
        }

        if (!firstStepLettersAhead)
        {
            // The first step made labels of its own (the banner's, say): their letters are made
            // on a worker while this frame copies the pictures.
            firstStepLettersAhead = true;
            fonts.Ahead(objects);
        }

        var ready = ScenePictures.Need(textures, objects);
        if (!ready && (!anyFrameDrawn || wholeScreens))
        {
            // The first screen, and every smoke frame, is drawn whole.
            return textures.WaitForNeeded(TimeSpan.FromSeconds(5));
        }

        // The frame that copied the last rows of a picture shows it one frame later, so the
        // copying and the drawing are never one long frame.
        return ready && !(textures.CopiedForScreen && anyFrameDrawn && !wholeScreens);
    }

    /// <summary>Once the frame's drawing is decided: pictures ahead, and letters ahead in a
    /// frame with no drawing and no scene load to pay for.</summary>
    public void Decided(bool drawn, GraphicsDevice device, LabelRenderer? labels)
    {
        textures.PumpAhead(drawn);
        if (!drawn && !sceneLoaded && labels is not null)
        {
            glyphs.Pump(device, labels);
        }
    }

    /// <summary>The heap trim as a work item that allocates nothing to queue.</summary>
    private sealed class HeapTrim : IThreadPoolWorkItem
    {
        public static readonly HeapTrim Instance = new();

        public void Execute() => Vadado.Platform.Memory.NativeHeap.GiveBackFreePages();
    }
}

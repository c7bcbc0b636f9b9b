/*
 * Folds the scene's visible state into one number that can be compared from frame to frame. Of
 * hashes the object count, the shake offsets and then the objects in list order, passing their
 * components to Add, which picks the values to hash by type. HashCode depends on order, so the
 * same objects in another draw order give another result. Nothing is stored between calls; keeping
 * the last hash is up to the caller.
 */
using System.Runtime.CompilerServices;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Rendering;

/// <summary>A hash of everything the renderer reads from the objects it draws: when two frames
/// hash alike, the second would draw the same picture, so the window need not draw it.</summary>
public static class SceneSignature
{
    public static int Of(IReadOnlyList<GameObject> objects, float shakeX, float shakeY)
    {
        var hash = new HashCode();
        hash.Add(objects.Count);
        hash.Add(shakeX);
        hash.Add(shakeY);
        for (var i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            // Identity rather than content, so replacing an object with a similar one still
            // changes the hash.
            hash.Add(RuntimeHelpers.GetHashCode(obj));
            hash.Add(obj.WorldRect);
            var components = obj.Components;
            for (var c = 0; c < components.Count; c++)
            {
                Add(ref hash, components[c]);
            }
        }

        // HashCode is seeded at random for each process, so compare results only within one run
        // and never save them.
        return hash.ToHashCode();
    }

    /// <summary>
    /// A component type without a case adds nothing, so a change in it alone causes no redraw.
    /// Whatever new property the renderer starts to read needs a line here.
    /// </summary>
    private static void Add(ref HashCode hash, Component component)
    {
        switch (component)
        {
            case Image image:
                hash.Add(image.Sprite);
                hash.Add(image.Color);
                hash.Add(image.PreserveAspect);
                break;
            case SpriteDisplay display:
                hash.Add(display.Sprite);
                hash.Add(display.Color);
                break;
            case Overlay overlay:
                hash.Add(overlay.MaterialColor);
                break;
            case Button button:
                hash.Add(button.CurrentLookSprite);
                hash.Add(button.Interactable);
                hash.Add(button.IsPressed);
                hash.Add(button.IsHovered);
                break;
            case Slider slider:
                hash.Add(slider.Normalized);
                hash.Add(slider.Interactable);
                break;
            case Label label:
                hash.Add(label.Text);
                hash.Add(label.Color);
                hash.Add(label.Outline);
                hash.Add(label.FontSize);
                hash.Add(label.Bold);
                hash.Add(label.Align);
                hash.Add(label.VerticalAlign);
                hash.Add(label.LineSpacing);
                break;
            // SceneRenderer has no case of its own for the letter effects, yet a change in them
            // alone still alters the hash.
            case LetterCountEffect count:
                hash.Add(count.On);
                hash.Add(count.Count);
                break;
            case LetterAlphaEffect fade:
                hash.Add(fade.On);
                hash.Add(fade.Index);
                hash.Add(fade.Alpha);
                break;
        }
    }
}

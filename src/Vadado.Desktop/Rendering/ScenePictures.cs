using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Rendering;

/// <summary>Tells the texture cache which pictures the screen shows now, and which it may show
/// next: those of hidden objects of the scene (later pages, panels not yet open) and the other
/// looks of the buttons on screen.</summary>
public static class ScenePictures
{
    /// <summary>Asks for every picture drawn from these objects; true when all can be drawn.</summary>
    public static bool Need(TextureCache textures, IReadOnlyList<GameObject> objects)
    {
        var ready = true;
        for (var i = 0; i < objects.Count; i++)
        {
            var components = objects[i].Components;
            for (var c = 0; c < components.Count; c++)
            {
                switch (components[c])
                {
                    case Image { Sprite: { } sprite } image when image.Color.A > 0:
                        ready &= textures.Need(sprite.Name);
                        break;
                    case SpriteDisplay { Sprite: { } sprite } display when display.Color.A > 0:
                        ready &= textures.Need(sprite.Name);
                        break;
                    case Button { CurrentLookSprite: { } look }:
                        if (textures.Sprite(look) is not null)
                        {
                            ready &= textures.Need(look);
                        }

                        break;
                    case Slider { Look: { } sliderLook }:
                        ready &= NeedNamed(textures, sliderLook.Track) & NeedNamed(textures, sliderLook.Fill) & NeedNamed(textures, sliderLook.Knob);
                        break;
                }
            }
        }

        return ready;
    }

    /// <summary>Fetches ahead, in tree order, the pictures of every object, shown or hidden.</summary>
    public static void Ahead(TextureCache textures, IReadOnlyList<GameObject> roots)
    {
        for (var i = 0; i < roots.Count; i++)
        {
            AheadIn(textures, roots[i]);
        }
    }

    private static bool NeedNamed(TextureCache textures, string name) =>
        textures.Sprite(name) is null || textures.Need(name);

    private static void AheadIn(TextureCache textures, GameObject obj)
    {
        var components = obj.Components;
        for (var c = 0; c < components.Count; c++)
        {
            switch (components[c])
            {
                case Image { Sprite: { } sprite }:
                    textures.Ahead(sprite.Name);
                    break;
                case SpriteDisplay { Sprite: { } sprite }:
                    textures.Ahead(sprite.Name);
                    break;
                case Button { Look: { } look }:
                    textures.Ahead(look.Normal);
                    textures.Ahead(look.Hover);
                    textures.Ahead(look.Pressed);
                    textures.Ahead(look.Disabled);
                    break;
            }
        }

        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            AheadIn(textures, children[i]);
        }
    }
}

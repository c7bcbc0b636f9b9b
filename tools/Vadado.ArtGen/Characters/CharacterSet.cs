/*
 * Lists the character pictures: imouto in two outfits, senpai, faded credit busts and the chibi
 * poses. Pictures is a lazy iterator, and each entry carries a callback, so nothing is painted
 * until that callback runs. The name prefixes keep entries apart where several groups use the same
 * expression names.
 */
using SkiaSharp;

namespace Vadado.ArtGen.Characters;

/// <summary>The story's two girls in every expression, and the quiz mascot.</summary>
public sealed class CharacterSet : IArtSet
{
    public string Title => "Characters";

    public IEnumerable<Picture> Pictures
    {
        get
        {
            foreach (var (name, expression) in Expressions.Imouto)
            {
                // The loop variables are new on each pass, so every callback keeps its own
                // expression.
                yield return new Picture("imouto_" + name, ImoutoPortrait.Width, ImoutoPortrait.Height, c => ImoutoPortrait.Draw(c, expression));
            }

            foreach (var (name, expression) in Expressions.Imouto)
            {
                yield return new Picture("imouto_uniform_" + name, ImoutoPortrait.Width, ImoutoPortrait.Height, c => ImoutoPortrait.Draw(c, expression, uniform: true));
            }

            foreach (var (name, expression) in Expressions.Common)
            {
                yield return new Picture("senpai_" + name, SenpaiPortrait.Width, SenpaiPortrait.Height, c => SenpaiPortrait.Draw(c, expression));
            }

            // The credits' roll shows a few busts whole, so their cut bottoms fade away.
            foreach (var name in new[] { "smile", "good_smile" })
            {
                // First throws if no expression has this name, so renaming "smile" or "good_smile"
                // in either list stops the listing at this point.
                var expression = Expressions.Imouto.First(e => e.Name == name).Expression;
                yield return Faded("credit_imouto_" + name, c => ImoutoPortrait.Draw(c, expression));
                var senior = Expressions.Common.First(e => e.Name == name).Expression;
                yield return Faded("credit_senpai_" + name, c => SenpaiPortrait.Draw(c, senior));
            }

            foreach (var (name, pose) in new[] { ("sd_wait", ChibiPose.Wait), ("sd_correct", ChibiPose.Correct), ("sd_wrong", ChibiPose.Wrong) })
            {
                yield return new Picture(name, Chibi.Size, Chibi.Size, c => Chibi.Draw(c, pose));
            }
        }
    }

    /// <summary>
    /// Wraps a portrait so that it fades out toward the bottom. Both girls get ImoutoPortrait's
    /// size here, and the fade is measured from its height.
    /// </summary>
    private static Picture Faded(string name, Action<SKCanvas> draw) => new(name, ImoutoPortrait.Width, ImoutoPortrait.Height, c =>
    {
        // The separate layer limits the mask to this portrait; without it DstIn would also erase
        // what the canvas already held.
        c.SaveLayer();
        draw(c);
        var h = ImoutoPortrait.Height;
        // Only the mask's alpha counts. Clamp keeps it opaque above 62% of the height; it is half
        // gone at 81% and fully gone at the bottom edge.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, h * 0.62f), new SKPoint(0, h), [SKColors.Black, SKColors.Transparent], SKShaderTileMode.Clamp);
        using var mask = new SKPaint { Shader = shader, BlendMode = SKBlendMode.DstIn };
        c.DrawRect(0, 0, ImoutoPortrait.Width, h, mask);
        c.Restore();
    });
}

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
                yield return new Picture("imouto_" + name, ImoutoPortrait.Width, ImoutoPortrait.Height, c => ImoutoPortrait.Draw(c, expression));
            }

            foreach (var (name, expression) in Expressions.Common)
            {
                yield return new Picture("senpai_" + name, SenpaiPortrait.Width, SenpaiPortrait.Height, c => SenpaiPortrait.Draw(c, expression));
            }

            foreach (var (name, pose) in new[] { ("sd_wait", ChibiPose.Wait), ("sd_correct", ChibiPose.Correct), ("sd_wrong", ChibiPose.Wrong) })
            {
                yield return new Picture(name, Chibi.Size, Chibi.Size, c => Chibi.Draw(c, pose));
            }
        }
    }
}

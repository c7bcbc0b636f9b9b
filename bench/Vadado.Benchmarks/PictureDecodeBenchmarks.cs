using BenchmarkDotNet.Attributes;
using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;
using Vadado.Desktop.Rendering;
using Vadado.Game.Assets;

namespace Vadado.Benchmarks;

/// <summary>A picture from its PNG to premultiplied RGBA on one decoding thread: whole through
/// StbImageSharp into a managed array (MonoGame's own way), or a row at a time into native
/// memory (the game's). The allocation column is what each leaves on the managed heap.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class PictureDecodeBenchmarks
{
    private byte[] file = [];

    /// <summary>A full-screen background, a standing figure and a button.</summary>
    [Params("bg_school_outside", "imouto_sad_strong", "btn_pink_hover")]
    public string Picture { get; set; } = "bg_school_outside";

    [GlobalSetup]
    public void Read()
    {
        using var png = new ArtLibrary().OpenPng(Picture);
        using var copy = new MemoryStream();
        png.CopyTo(copy);
        file = copy.ToArray();
    }

    [Benchmark(Baseline = true)]
    public int Whole()
    {
        var image = ImageResult.FromStream(new MemoryStream(file), ColorComponents.RedGreenBlueAlpha);
        DefaultColorProcessors.PremultiplyAlpha(image.Data);
        return image.Data.Length;
    }

    [Benchmark]
    public long RowByRow()
    {
        using var pixels = PngPicture.Decode(new MemoryStream(file));
        return pixels.Length;
    }
}

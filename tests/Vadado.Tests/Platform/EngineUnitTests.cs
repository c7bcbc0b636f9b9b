/*
 * Checks pieces of the engine and the countdown text directly, with no host, scene or disk. Each
 * test builds its own objects and shares no state, so they can run in any order. Computed gains,
 * eased values and the slider's fraction are compared to a few decimals, because they are floats.
 */
using Vadado.Game;
using Vadado.Platform.Audio;
using Vadado.Platform.Services;
using Vadado.Platform.Tweens;
using Vadado.Platform.UI;

namespace Vadado.Tests.Platform;

public sealed class EngineUnitTests
{
    [Fact]
    public void Seeded_random_repeats_and_stays_in_its_half_open_range()
    {
        var a = new SeededRandom(42);
        var b = new SeededRandom(42);
        // The list is built at once, so the generator advances exactly 2000 draws here; the second
        // generator draws while the lists are compared.
        var draws = Enumerable.Range(0, 2000).Select(_ => a.Range(0, 11)).ToList();

        Assert.Equal(draws, Enumerable.Range(0, 2000).Select(_ => b.Range(0, 11)));
        // The bound 11 is left out: 2000 draws must hit every value from 0 to 10 and nothing else.
        Assert.Equal(Enumerable.Range(0, 11), draws.Distinct().Order());
        // An empty range gives back its lower bound instead of throwing.
        Assert.Equal(3, a.Range(3, 3));
    }

    [Fact]
    public void Guids_are_random_version_4()
    {
        var random = new SeededRandom(1);
        var guids = Enumerable.Range(0, 200).Select(_ => random.NewGuid()).ToList();

        Assert.All(guids, g =>
        {
            // In the text form of a GUID, character 14 is the version digit and character 19
            // carries the variant bits, which leave only 8, 9, a or b.
            var text = g.ToString();
            Assert.Equal('4', text[14]);
            Assert.Contains(text[19], "89ab");
        });
        Assert.Equal(200, guids.Distinct().Count());
    }

    /// <summary>
    /// Gain is 10^(dB/20): -20 gives 0.1 and -6.0206 gives 0.5. For -80 that is 0.0001, which
    /// equals 0 at the three decimals compared.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-80f, 0f)]
    public void Mixer_levels_are_decibels(float db, float gain)
    {
        var mixer = new AudioMixer();
        Assert.True(mixer.SetFloat(AudioMixer.BGM, db));
        Assert.Equal(gain, mixer.GainOf(MixerGroup.BGM), 3);
        Assert.Equal(1f, mixer.GainOf(MixerGroup.SE), 3);
        Assert.False(mixer.SetFloat("Music", 0));
    }

    [Fact]
    public void Master_level_scales_every_group()
    {
        var mixer = new AudioMixer();
        mixer.SetFloat(AudioMixer.Master, -6.0206f);
        mixer.SetFloat(AudioMixer.Voice, -6.0206f);
        // The group's own gain is multiplied by the master's: 0.5 × 0.5 = 0.25.
        Assert.Equal(0.25f, mixer.GainOf(MixerGroup.Voice), 3);
        Assert.Equal(0.5f, mixer.GainOf(MixerGroup.Master), 3);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.125f)]
    [InlineData(1f, 1f)]
    public void Cubic_ease_in_is_t_cubed(float t, float eased) =>
        Assert.Equal(eased, Tween.Evaluate(Ease.InCubic, t), 5);

    [Fact]
    public void Slider_value_is_clamped_and_changes_are_announced()
    {
        var slider = new Slider { Min = -80, Max = 0 };
        var heard = new List<float>();
        slider.OnValueChanged(heard.Add);

        // 5 is clamped to 0 and must not be heard, the repeated -20 is heard once, and -200 is
        // heard as -80, the clamped value.
        slider.Value = 5;
        slider.Value = -20;
        slider.Value = -20;
        slider.Value = -200;
        slider.SetValueWithoutNotify(-10);

        Assert.Equal([-20f, -80f], heard);
        Assert.Equal(-10, slider.Value);
        // The fraction runs from Min to Max: (-10 + 80) / 80 = 0.875.
        Assert.Equal(0.875f, slider.Normalized, 3);
    }

    /// <summary>
    /// 2.5 must show 3; .NET's default rounding goes to the even neighbour and would show 2.
    /// </summary>
    [Theory]
    [InlineData(10f, "10")]
    [InlineData(9.5f, "10")]
    [InlineData(9.49f, "9")]
    [InlineData(2.5f, "3")]
    [InlineData(0.5f, "1")]
    [InlineData(0.49f, "0")]
    [InlineData(0f, "0")]
    public void Countdowns_round_halves_up(float seconds, string shown) =>
        Assert.Equal(shown, Countdown.Format(seconds));
}

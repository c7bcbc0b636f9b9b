using Vadado.Desktop.Rendering.Kinds;
using Vadado.Platform.Audio;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Tests.Desktop;

/// <summary>Every component the engine offers either has a kind that draws it, hashes it for the
/// redraw and names its pictures, or is known to show nothing: a new visible component with no
/// kind would be drawn by nobody and missed by the redraw signature.</summary>
public sealed class ComponentKindsTests
{
    /// <summary>Components that draw nothing and change nothing drawn.</summary>
    private static readonly Type[] ShowNothing = [typeof(PointerCatcher), typeof(PressGuard), typeof(AudioSource)];

    /// <summary>The engine's own components; behaviours are the game's logic and never draw.</summary>
    public static TheoryData<Type> EngineComponents =>
        [.. typeof(Component).Assembly.GetTypes().Where(t => !t.IsAbstract && t.IsSubclassOf(typeof(Component)) && !t.IsSubclassOf(typeof(Behaviour)))];

    [Theory]
    [MemberData(nameof(EngineComponents))]
    public void Every_engine_component_has_a_kind_unless_it_shows_nothing(Type component)
    {
        var kind = ComponentKinds.Of(component);
        if (ShowNothing.Contains(component))
        {
            Assert.Null(kind);
        }
        else
        {
            Assert.NotNull(kind);
        }
    }

    [Fact]
    public void Each_kind_describes_a_different_engine_component()
    {
        var described = ComponentKinds.All.Select(k => k.ComponentType).ToList();
        Assert.Equal(described.Count, described.Distinct().Count());
        Assert.All(described, t => Assert.Equal(typeof(Component).Assembly, t.Assembly));
    }

    [Fact]
    public void A_subclass_is_drawn_as_its_described_base_and_a_behaviour_not_at_all()
    {
        Assert.Same(ComponentKinds.Of(typeof(Label)), ComponentKinds.Of(typeof(JapaneseLabel)));
        Assert.Null(ComponentKinds.Of(typeof(Vadado.Game.Shell.Title)));
    }
}

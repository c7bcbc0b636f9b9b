using Vadado.Desktop;

namespace Vadado.Tests.Desktop;

/// <summary>The preset commands that end before any window opens.</summary>
public sealed class PresetCommandTests
{
    [Theory]
    [InlineData("list", 0)]
    [InlineData("no-such-preset", 2)]
    [InlineData("tower-57,no-such-preset", 2)]
    public void Listing_succeeds_and_an_unknown_name_is_a_usage_error(string names, int exitCode) =>
        Assert.Equal(exitCode, Program.Main(["--preset", names]));
}

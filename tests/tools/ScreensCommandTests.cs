namespace Loomzy.Tools.Tests;

public sealed class ScreensCommandTests
{
    // As levels --only takes several level numbers, screens --only takes several texts, one after the other.
    [Theory]
    [InlineData("out", "--only", "Settings")]
    [InlineData("out", "--only", "Settings", "Victory")]
    [InlineData("out", "--only", "Settings", "--only", "Victory")]
    public void Only_takes_one_text_or_several(params string[] arguments)
    {
        var parsed = ScreensCommand.Create().Parse(arguments);

        Assert.Empty(parsed.Errors);
        Assert.Equal(arguments.Skip(1).Where(argument => argument != "--only"), parsed.GetValue<string[]>("--only"));
    }
}

/*
 * Runs the deals command through the tool's entry point, as a shell would, and checks the exit
 * status and the text written. A refusal means status 2, nothing on standard output and a message
 * on standard error. Both tests go through Run, which swaps the console's writers and puts them
 * back even when the call throws.
 */
using Patience.Tools;

namespace Patience.Tests.Tools;

public class DealsCommandTests
{
    /// <summary>
    /// The numbers lie on both sides of the valid range, and 99999999999 does not even fit an int,
    /// so parsing must refuse it without overflowing.
    /// </summary>
    [Theory]
    [InlineData("'FOO' is not one of KLONDIKE_1_CARD", "solve", "FOO", "1")]
    [InlineData("'klondike_1_card' is not one of", "show", "klondike_1_card", "1")]
    [InlineData("'FOO' is not one of", "verify", "KLONDIKE_1_CARD", "FOO")]
    [InlineData("'abc' is not a deal number", "solve", "KLONDIKE_1_CARD", "abc")]
    [InlineData("'0' is not a deal number", "solve", "KLONDIKE_1_CARD", "0")]
    [InlineData("'-5' is not a deal number", "show", "KLONDIKE_1_CARD", "-5")]
    [InlineData("'10000001' is not a deal number", "solve", "KLONDIKE_1_CARD", "10000001")]
    [InlineData("'99999999999' is not a deal number", "solve", "KLONDIKE_1_CARD", "99999999999")]
    [InlineData("deals: unknown arguments", "solve", "KLONDIKE_1_CARD")]
    public void RefusesAnUnknownVariantOrABadNumberWithStatusTwo(string message, params string[] args)
    {
        var (status, output, errors) = Run(["deals", .. args]);

        Assert.Equal((2, ""), (status, output));
        Assert.StartsWith($"tool: {message}", errors, StringComparison.Ordinal);
    }

    [Fact]
    public void TakesTheHighestNumberThatAPlayerCanAskFor() =>
        Assert.Equal(0, Run(["deals", "show", "EASY_GOLF", $"{Constants.MAXIMUM_SEED_NUMBER}"]).Status);

    // The tool writes to the console, so the test borrows it for a moment.
    private static (int Status, string Output, string Errors) Run(string[] args)
    {
        var (output, errors, (oldOutput, oldErrors)) = (new StringWriter(), new StringWriter(), (Console.Out, Console.Error));
        Console.SetOut(output);
        Console.SetError(errors);
        try
        {
            // Invoke takes the parameters as an array, so the string array is wrapped in another.
            // The cast holds only while the entry point returns an int.
            var status = (int)typeof(DealsCommand).Assembly.EntryPoint!.Invoke(null, [args])!;
            return (status, output.ToString(), errors.ToString());
        }
        finally
        {
            Console.SetOut(oldOutput);
            Console.SetError(oldErrors);
        }
    }
}

/*
 * Checks the profanity filter's verdicts and the names that the generator gives out. The filter
 * takes a callback, and when a name has letters the answer is posted to the main thread, where it
 * arrives only while a frame runs. Check therefore starts a query and calls Deliver until the
 * callback has set the answer, and Deliver waits for a post before it steps the game.
 */
using System.Text.RegularExpressions;
using Profanity;

namespace Loomzy.Game.Tests.Leagues;

public sealed partial class NameTests
{
    /// <summary>How long the worker threads may take to post the answer, however busy the machine; not a measure of speed.</summary>
    private static readonly TimeSpan WorkerPatience = TimeSpan.FromMinutes(1);

    /// <summary>Waits for the answer that the check posts back to the main thread, and runs the frame that delivers it.</summary>
    private static bool? Check(GameDriver game, string name)
    {
        // Null means no answer yet. A callback that runs inside the call itself, as for "123 !",
        // sets it at once and the loop is skipped.
        bool? answer = null;
        ProfanityFilter.IsProfanity(name, profane => answer = profane);
        while (answer is null)
            Deliver(game);
        return answer;
    }

    private static void Deliver(GameDriver game)
    {
        if (!SpinWait.SpinUntil(() => MainThread.HasPosted, WorkerPatience))
            throw new DriverException("The check posted no answer.");
        game.Step();
    }

    [Fact]
    public void No_name_that_the_game_hands_out_trips_the_filter() => Device.PlayOnce(game =>
    {
        var names = NameGenerator.AllNames("names").Concat(NameGenerator.AllNames("leaderboardNames")).Distinct().ToList();
        // DoesNotContain passes on an empty list, so this proves first that the lists were loaded.
        Assert.True(names.Count > 100);
        Assert.DoesNotContain(names, name => Check(game, name) == true);
    });

    [Theory]
    [InlineData("J0hn-Smith!", false)]
    [InlineData("Shit", true)]
    [InlineData("xXbullshitterXx", true)]
    [InlineData("Classic Bassist", false)]
    [InlineData("Sam \"The Knot\" O'Neil", false)]
    public void A_name_is_judged_on_its_letters_against_whole_words_and_roots(string name, bool profane) =>
        Device.PlayOnce(game => Assert.Equal(profane, Check(game, name)));

    [Fact]
    public void A_name_without_letters_is_answered_at_once_and_of_two_quick_checks_only_the_second_answers() =>
        Device.PlayOnce(game =>
        {
            var answers = new List<string>();
            ProfanityFilter.IsProfanity("123 !", profane => answers.Add($"digits {profane}"));
            // No frame has run since the call, so the answer must have come from within it.
            Assert.Equal(["digits False"], answers);

            ProfanityFilter.IsProfanity("shite", profane => answers.Add($"first {profane}"));
            ProfanityFilter.IsProfanity("Wren", profane => answers.Add($"second {profane}"));
            // The list already holds the digits answer, so one more ends the wait. The half second
            // after it gives a stray first answer time to show up.
            while (answers.Count < 2)
                Deliver(game);
            game.RunFor(0.5f);
            Assert.Equal(["digits False", "second False"], answers);
        });

    [Fact]
    public void Default_names_have_five_digits_and_an_exhausted_list_still_names_someone()
    {
        using var device = new Device();
        device.ExpectedErrors.Add("No available names!");
        device.Play(_ =>
        {
            for (var draw = 0; draw < 2000; draw++)
                Assert.Matches(DefaultName(), NameGenerator.RandomDefaultName());
            var everyone = NameGenerator.AllNames("leaderboardNames").ToList();
            // The default-name draw is the only way past an exhausted list: take every name the lists have.
            var name = NameGenerator.RandomName(false, "leaderboardNames", [.. everyone, .. DefaultNames()]);
            Assert.Equal(everyone[0], name);
        });
    }

    /// <summary>
    /// The second argument of Range is a count, so the numbers run from 10000 to 99998.
    /// </summary>
    private static IEnumerable<string> DefaultNames() => Enumerable.Range(10000, 89999).Select(number => $"Player{number}");

    [GeneratedRegex("^Player[1-9][0-9]{4}$")]
    private static partial Regex DefaultName();
}

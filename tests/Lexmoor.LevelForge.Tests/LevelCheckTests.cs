/*
 * Proves that the level check reports each kind of fault, by spoiling a sound level in one way at
 * a time. Two tables share their keys: _breakages holds the change to make, and Faults holds a
 * piece of the message expected from it. The theory takes a row of Faults, applies the change of
 * the same name to a new Case and searches the reported faults for that piece. One test confirms
 * that the unspoiled level has no fault, and another that both tables have the same keys. A new
 * kind of fault therefore needs an entry in both.
 */
using Lexmoor.LevelForge.Content;
using Lexmoor.LevelForge.Plan;
using Lexmoor.LevelForge.Validation;
using Lexmoor.LevelForge.Words;

namespace Lexmoor.LevelForge.Tests;

public sealed class LevelCheckTests
{
    /// <summary>
    /// Bundles the three inputs of the check so that a breakage can change the level in place or
    /// replace the plan or word list as a whole. The initialisers run for each instance and the
    /// fixtures build new objects, so one case cannot leak its damage into the next.
    /// </summary>
    private sealed class Case
    {
        public LevelFile Level { get; set; } = Fixtures.CastLevel();
        public ChapterPlanRow Plan { get; set; } = Fixtures.PlanRow();
        public WordList Words { get; set; } = Fixtures.Words();
    }

    /// <summary>Each case breaks the sound CAST level in one way.</summary>
    private static readonly Dictionary<string, Action<Case>> _breakages = new()
    {
        ["row count"] = c => c.Level.GridSize.Row = 4,
        ["row length"] = c => c.Level.Board[1] = "A.A",
        ["lower case"] = c => c.Level.Board[1] = "a.A.",
        ["bent word"] = c => c.Level.Words[1] = Fixtures.Word("CAT", (0, 0), (1, 1), (0, 2)),
        ["backward word"] = c => c.Level.Words[1] = Fixtures.Word("TAC", (0, 2), (0, 1), (0, 0)),
        ["cell outside"] = c => c.Level.Words[1] = Fixtures.Word("CAT", (0, 0), (0, 1), (0, 3)),
        ["wrong letters"] = c => c.Level.Words[1].Word = "ACT",
        ["stray letter"] = c => c.Level.Words.RemoveAt(2),
        // Two words of the same text can never both be found: the second find only shakes the first.
        ["duplicate"] = c => c.Level.Words.Add(Fixtures.Word("CAT", (0, 0), (0, 1), (0, 2))),
        ["blocked"] = c => c.Words = Fixtures.Words("sat"),
        ["unknown word"] = c => c.Words = new WordList(["cast", "cat"], []),
        ["rank over limit"] = c => c.Plan = c.Plan with { MaxRank = 2 },
        ["wheel size"] = c => c.Plan = c.Plan with { MinWheel = 5, MaxWheel = 6 },
        ["word count"] = c => c.Plan = c.Plan with { MinWords = 4 },
        ["difficulty"] = c => c.Plan = c.Plan with { FromDifficulty = 8 },
        ["familiar word missing"] = c => c.Words = new WordList(["cast", "cat", "sat", "act", "tea"], []),
        ["anagram of the wheel missing"] = c =>
        {
            // ACTS is no familiar word, but a player who finds a word of all the wheel's letters knows it is one.
            c.Words = new WordList(["cast", "cat", "sat", "tea", "see", "eat", "sea", "acts"], [], ["cast", "cat", "sat", "tea"]);
        },
        ["other spelling left out"] = c => c.Words = new WordList(["cast", "cat", "sat", "cats"], [], ["cast", "cat", "sat"], [("cats", "cast")]),
        ["built on a dark base"] = c => c.Words = new WordList(["cast", "cat", "sat"], [], null, null, ["cast"]),
        ["untrimmed"] = c =>
        {
            // The row count is raised together with the board. Otherwise the case would be
            // reported for a wrong row count and not only for its empty last row.
            c.Level.GridSize.Row = 4;
            c.Level.Board = [.. c.Level.Board, "...."];
        },
        ["coin off tile"] = c => c.Level.Features[0].Cell = [1, 1],
        ["too many coins"] = c => c.Level.Features.Add(new FeatureEntry { Cell = [0, 0], Feature = FeatureEntry.Coin }),
        ["unknown feature"] = c => c.Level.Features[0].Feature = "Gem",
        ["spacing"] = c => c.Level.Spacing = [12, 12],
        ["side by side"] = c =>
        {
            // CAT directly above SAT makes the columns read CS, AA and TT, which are no listed
            // words. The coin is cleared because its cell [2, 2] lies outside a grid of two rows.
            c.Level.GridSize = new GridSize { Column = 3, Row = 2 };
            c.Level.Board = ["CAT", "SAT"];
            c.Level.Features.Clear();
            c.Level.Words = [Fixtures.Word("CAT", (0, 0), (1, 0), (2, 0)), Fixtures.Word("SAT", (0, 1), (1, 1), (2, 1))];
        },
        ["disconnected"] = c =>
        {
            // Both words are sound runs, but the empty middle row keeps them from sharing or
            // touching a cell. The coin goes because [2, 2] would now be the T of SAT, one coin on
            // only 6 tiles.
            c.Level.GridSize = new GridSize { Column = 3, Row = 3 };
            c.Level.Board = ["CAT", "...", "SAT"];
            c.Level.Features.Clear();
            c.Level.Words = [Fixtures.Word("CAT", (0, 0), (1, 0), (2, 0)), Fixtures.Word("SAT", (0, 2), (1, 2), (2, 2))];
        },
        ["second E missing from the wheel"] = c =>
        {
            // TEA runs across row 1 and SEE down column 1, crossing at the first E of SEE. The
            // wheel takes TEA and adds just the S, giving TEAS with a single E, so SEE cannot be
            // spelled although the board itself is consistent.
            c.Plan = c.Plan with { MinWheel = 3 };
            c.Level.Board = [".S.", "TEA", ".E."];
            c.Level.GridSize = new GridSize { Column = 3, Row = 3 };
            c.Level.Features.Clear();
            c.Level.Words = [Fixtures.Word("TEA", (0, 1), (1, 1), (2, 1)), Fixtures.Word("SEE", (1, 0), (1, 1), (1, 2))];
            // Two words would fall below the fixture's minimum of 3. The difficulty, 4 + 2 = 6,
            // still lies under the plan's 7, which does no harm because the theory looks for one
            // expected message among those reported.
            c.Plan = c.Plan with { MinWords = 2 };
        },
    };

    /// <summary>
    /// MemberData needs this to be public and static. The texts are pieces of the real messages, so
    /// rewording a message in the check means changing it here too. Their numbers follow from the
    /// fixtures: SAT is third in the word list and so has rank 3, difficulty 7 is 4 letters plus 3
    /// words, and 2 coins on 8 tiles exceed a fifth, which is 1.6.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "row count", "board has 3 rows, gridSize says 4" },
        { "row length", "board row 1 has 3 cells" },
        { "lower case", "holds a character other than A-Z" },
        { "bent word", "word CAT is not on a straight run" },
        { "backward word", "word TAC is not on a straight run" },
        { "cell outside", "outside the grid" },
        { "wrong letters", "word ACT reads 'CAT' on the board" },
        { "stray letter", "belongs to no word" },
        { "duplicate", "word CAT is listed 2 times" },
        { "blocked", "word SAT is on the blocklist" },
        { "unknown word", "word SAT is not in the ranked word list" },
        { "rank over limit", "word SAT has rank 3, above the chapter's limit 2" },
        { "wheel size", "has 4 letters, the plan allows 5-6" },
        { "word count", "3 words, the plan allows 4-4" },
        { "difficulty", "difficulty 7 (4 letters + 3 words), the plan allows 8-8" },
        { "familiar word missing", "the wheel CAST spells familiar words the level lacks: ACT" },
        { "anagram of the wheel missing", "the wheel CAST spells familiar words the level lacks: ACTS" },
        { "other spelling left out", "the wheel CAST spells the other spelling of a word the level asks for: CATS" },
        { "built on a dark base", "base CAST is on the list of words no level is built on" },
        { "untrimmed", "empty outer row or column" },
        { "coin off tile", "feature at [1, 1] is not on a tile" },
        { "too many coins", "2 coin tiles of 8, more than a fifth" },
        { "unknown feature", "feature 'Gem' is not Coin" },
        { "spacing", "spacing must be three" },
        { "side by side", "letters CS at [0, 0] run together into no word" },
        { "disconnected", "do not form one connected crossword" },
        { "second E missing from the wheel", "word SEE cannot be spelled on the wheel TEAS" },
    };

    /// <summary>
    /// The baseline for the theory below: if the untouched level already had a fault, a reported
    /// message would not prove that the breakage caused it.
    /// </summary>
    [Fact]
    public void A_sound_level_has_no_fault() =>
        Assert.Empty(LevelCheck.Faults(Fixtures.CastLevel(), Fixtures.PlanRow(), Fixtures.Words()));

    [Theory]
    [MemberData(nameof(Faults))]
    public void Reports_each_kind_of_fault(string breakage, string expected)
    {
        var broken = new Case();
        _breakages[breakage](broken);

        var faults = LevelCheck.Faults(broken.Level, broken.Plan, broken.Words);

        // One change can upset several rules at once, so the expected message only has to be among
        // the faults. The comparison is exact in case.
        Assert.Contains(faults, f => f.Contains(expected, StringComparison.Ordinal));
    }

    /// <summary>
    /// A breakage without a row in Faults would never be run, and nothing else would show it. Both
    /// sides are sorted because the order of the two tables does not matter.
    /// </summary>
    [Fact]
    public void Every_breakage_has_an_expected_fault() =>
        Assert.Equal(_breakages.Keys.Order(), Faults.Select(row => (string)row[0]).Order());
}

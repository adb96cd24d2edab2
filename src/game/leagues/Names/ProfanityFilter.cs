/*
 * Reduces a name to its lower-case ASCII letters, then looks for a listed root inside it or a
 * listed word equal to it. IsProfanity wraps the name in a Check, Start slices its variants into
 * ranges for the thread pool, and Compare goes through one range. The first match, or else the
 * last range to finish, calls Answer. The static fields hold the lists, the context for callbacks
 * and the token source of the latest check, while the state of one run lives in its Check.
 */
using System.Text.RegularExpressions;

namespace Profanity;

/// <summary>
/// Tells whether a typed name is profane, off the main thread: four work items compare its variants with the word lists, and
/// the answer is posted back to the thread that loaded the lists. A newer check cancels the one before, which never answers.
/// </summary>
public static partial class ProfanityFilter
{
    /// <summary>
    /// Goes with the 0.25 in Start: each item takes a quarter of the variants, and RemainingTasks
    /// starts from this number.
    /// </summary>
    private const int WorkItems = 4;
    private const string WordsResource = "words/badWords_eng.txt";
    private const string RootsResource = "words/badWordsRoot_eng.txt";

    private static string[] profanityWords = [];
    private static string[]? profanityRoots;
    private static CancellationTokenSource? cancellationTokenSource;
    private static SynchronizationContext? context;

    public static bool IsInitialized { get; private set; }

    public static event Action? OnInitialize;

    /// <summary>Loads the lists once; a missing list counts as empty.</summary>
    public static void Initialize()
    {
        if (IsInitialized)
            return;
        // Taken from whichever thread loads the lists. If it has no context, Deliver runs directly
        // on the pool thread that found the answer.
        context = SynchronizationContext.Current;
        profanityWords = ReadLines(WordsResource);
        profanityRoots = ReadLines(RootsResource);
        IsInitialized = profanityWords.Length > 0 && profanityRoots is not null;
        OnInitialize?.Invoke();
    }

    /// <summary>Only the name's ASCII letters count. A name without any is answered at once, on the calling thread.</summary>
    public static void IsProfanity(string word, Action<bool> onComplete)
    {
        if (!IsInitialized)
            Initialize();
        var letters = NotLetters().Replace(word, "");
        // Cancelled before the empty-name return too, so that a late answer about the earlier name
        // cannot follow this one.
        cancellationTokenSource?.Cancel();
        cancellationTokenSource = new CancellationTokenSource();
        if (letters.Length == 0)
        {
            onComplete(false);
            return;
        }
        var check = new Check(letters.ToLowerInvariant(), onComplete, cancellationTokenSource.Token);
        _ = Task.Run(() => Start(check));
    }

    private static void Start(Check check)
    {
        check.Variants = Variants(check.Word);
        // Rounded up so that no variant is left over: one variant gives size 1 and the ranges 0-1,
        // 1-1, 1-1, 1-1. The empty ranges are still queued, because each must count down
        // RemainingTasks.
        var size = (int)Math.Ceiling(0.25 * check.Variants.Count);
        for (var item = 0; item < WorkItems; item++)
        {
            var from = Math.Min(item * size, check.Variants.Count);
            var to = Math.Min((item + 1) * size, check.Variants.Count);
            ThreadPool.QueueUserWorkItem(_ => Compare(check, from, to));
        }
    }

    /// <summary>No letter stands for another yet: the one variant is the word itself.</summary>
    private static List<string> Variants(string word) => [word];

    private static void Compare(Check check, int from, int to)
    {
        // Leaving without counting down is fine here: a cancelled check owes no answer, and a
        // matched one is already answered.
        if (check.Token.IsCancellationRequested || check.IsProfanity)
            return;
        for (var i = from; i < to && !check.Token.IsCancellationRequested && !check.IsProfanity; i++)
        {
            if (Match(check.Variants[i]) is { } matched)
            {
                lock (check.Gate)
                {
                    // Two items may match at the same moment; the second to get the lock finds the
                    // verdict set and leaves.
                    if (check.IsProfanity)
                        return;
                    check.IsProfanity = true;
                    check.RemainingTasks = 0;
                    if (!check.CallbackInvoked)
                    {
                        check.ProfanityWord = matched;
                        Answer(check);
                    }
                }
                return;
            }
        }
        lock (check.Gate)
        {
            // An item without a match counts itself off, and the one that reaches zero answers
            // that the name is clean. After a match the count goes below zero, so it cannot answer
            // again.
            check.RemainingTasks--;
            if (check.RemainingTasks == 0 && !check.CallbackInvoked)
                Answer(check);
        }
    }

    /// <summary>
    /// A root "abc" catches "xabcx", while a word "abc" catches only "abc". Empty entries are
    /// skipped because every string contains the empty one. The comparison is case-sensitive
    /// against a lower-case variant, so an entry with capitals, digits or spaces matches nothing.
    /// </summary>
    private static string? Match(string variant) =>
        profanityRoots!.FirstOrDefault(root => root.Length > 0 && variant.Contains(root, StringComparison.Ordinal))
        ?? profanityWords.FirstOrDefault(word => word.Length > 0 && word == variant);

    /// <summary>Inside the check's lock.</summary>
    private static void Answer(Check check)
    {
        check.CallbackInvoked = true;
        var profane = check.IsProfanity;
        var matched = check.ProfanityWord;
        void Deliver()
        {
            // Checked on delivery as well, since a newer check may begin while this answer waits
            // in the context's queue.
            if (check.Token.IsCancellationRequested)
                return;
            if (profane)
                Log.Info("Word: " + check.Word + " is profanity! (" + matched + ")");
            check.OnComplete(profane);
        }
        if (context is null)
            Deliver();
        else
            context.Post(_ => Deliver(), null);
    }

    /// <summary>
    /// A "\r\n" line end leaves an empty entry between its two characters, which Match passes over.
    /// </summary>
    private static string[] ReadLines(string path) =>
        Assets.Exists(path) ? Assets.ReadText(path).Split('\n', '\r') : [];

    [GeneratedRegex("[^a-zA-Z]")]
    private static partial Regex NotLetters();

    private sealed class Check(string word, Action<bool> onComplete, CancellationToken token)
    {
        public readonly Lock Gate = new();
        public readonly string Word = word;
        public readonly Action<bool> OnComplete = onComplete;
        public readonly CancellationToken Token = token;
        public List<string> Variants = [];
        public bool IsProfanity;
        public bool CallbackInvoked;
        public int RemainingTasks = WorkItems;
        public string ProfanityWord = "";
    }
}

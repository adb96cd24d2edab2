using Orbeline.Services.Logging;

namespace Orbeline.Services;

/// <summary>Helps turn the records of an answer into models.</summary>
internal static class Answer
{
    /// <summary>
    /// One model for each record, in the server's order. A missing list fails the call; a null entry in it is passed over,
    /// logged once for the list, so that one broken record does not cost the others.
    /// </summary>
    public static TModel[] Map<TRecord, TModel>(List<TRecord>? records, Func<TRecord, TModel> toModel)
        where TRecord : class
    {
        var present = Require.Value(records).OfType<TRecord>().ToList();
        if (present.Count < records.Count)
        {
            LoggerFactory.GetServiceLogger(typeof(Answer)).LogWarning(
                $"Passed over {records.Count - present.Count} null entries of a list of {typeof(TRecord).Name}.");
        }

        return [.. present.Select(toModel)];
    }

    /// <summary>As <see cref="Map"/>, for a list that the server may leave out.</summary>
    public static TModel[]? MapOptional<TRecord, TModel>(List<TRecord>? records, Func<TRecord, TModel> toModel)
        where TRecord : class =>
        records is null ? null : Map(records, toModel);

    /// <summary>For a model that may stand for an empty answer, and has nothing to read then.</summary>
    public static T Present<T>(T? record)
        where T : class =>
        record ?? throw new InvalidOperationException($"The server's answer held no {typeof(T).Name}.");
}

namespace Orbeline.Services;

/// <summary>Helps turn the records of an answer into models.</summary>
internal static class Answer
{
    /// <summary>One model for each record, in the server's order. A missing list or entry fails the call.</summary>
    public static TModel[] Map<TRecord, TModel>(List<TRecord>? records, Func<TRecord, TModel> toModel)
        where TRecord : class =>
        [.. Require.Value(records).Select(record => toModel(Require.Value(record)))];

    /// <summary>As <see cref="Map"/>, for a list that the server may leave out.</summary>
    public static TModel[]? MapOptional<TRecord, TModel>(List<TRecord>? records, Func<TRecord, TModel> toModel)
        where TRecord : class =>
        records is null ? null : Map(records, toModel);

    /// <summary>For a model that may stand for an empty answer, and has nothing to read then.</summary>
    public static T Present<T>(T? record)
        where T : class =>
        record ?? throw new InvalidOperationException($"The server's answer held no {typeof(T).Name}.");
}

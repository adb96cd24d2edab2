using System.Globalization;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Orbeline.Services.Common.Converters;

/// <summary>Reads an ISO 8601 date. One with an offset becomes UTC; one without a zone is taken as it stands.</summary>
public partial class IsoDateConverter : ValueReader
{
    [GeneratedRegex(@"^\d{4}-\d\d-\d\d(T|$)")]
    private static partial Regex IsoDateStart { get; }

    protected override bool CanReadAs(Type type) => type == typeof(DateTime);

    protected override object? TryRead(JsonReader reader, Type type) =>
        reader.Value is string text && IsoDateStart.IsMatch(text) ? Parse(text) : null;

    protected static DateTime? Parse(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var date) ? date : null;
}

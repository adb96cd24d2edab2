using Orbeline.Services.Model;

namespace Orbeline.Services.Mail;

public sealed class FetchLettersResult(List<MailLetter>? letters, string? hash) : IFetchLettersResult, IHashable
{
    public IReadOnlyCollection<ILetter> Letters { get; set; } = Answer.Map(letters, letter => new LetterModel(letter));
    public string? Hash { get; set; } = hash;
}

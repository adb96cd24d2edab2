namespace Orbeline.Services.Mail;

public interface IFetchLettersResult
{
    IReadOnlyCollection<ILetter> Letters { get; }
}

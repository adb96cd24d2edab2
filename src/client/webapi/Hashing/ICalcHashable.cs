namespace Orbeline.Services;

/// <summary>A response that the pipeline asks to hash its content once it has been read successfully.</summary>
public interface ICalcHashable
{
    void CalculateHash();
}

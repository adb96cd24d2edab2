namespace Loomzy.Engine;

/// <summary>A component that turns this frame's input into events, before any other per-frame work.</summary>
public interface IInputReader
{
    void OnInput();
}

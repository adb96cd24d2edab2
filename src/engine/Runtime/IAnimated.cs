namespace Loomzy.Engine;

/// <summary>A component that poses things once a frame, after routines are stepped: clips and particles.</summary>
public interface IAnimated
{
    void OnAnimate();
}

/*
 * Picks a source's voice list and volume in Mixer; only Music is muffled.
 */
namespace Loomzy.Engine;

public enum MixerGroup
{
    Music,
    Effects,
}

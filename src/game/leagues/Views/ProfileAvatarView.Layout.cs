/*
 * Stacks the accessory over the plain skin at one size, inactive until SetAccessory is given a
 * sprite.
 */
namespace Loomzy.Leagues;

partial class ProfileAvatarView
{
    protected override Node Build() =>
        Stack(
            Image(Empty).Size(Size).As(out avatar),
            Image().Size(Size).Inactive().As(out accessory))
            .Size(Size)
            .PoppingIn();
}

using Orbeline.Services.Model;

namespace Orbeline.Services;

public sealed class GroupLevelRequirementModel(GroupLevelRequirement requirement) : IGroupLevelRequirement
{
    public long Level => requirement.Level;
    public long Experience => requirement.Experience;
}

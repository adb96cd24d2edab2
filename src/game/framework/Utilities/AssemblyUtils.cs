/*
 * Finds types by reflection, scanning the loaded assemblies anew for each enumeration.
 */
using System.Reflection;

namespace Loomzy.Framework;

public static class AssemblyUtils
{
    /// <summary>Of every loaded assembly; one whose types cannot be listed contributes none.</summary>
    public static IEnumerable<Type> GetAllAssemblyTypes() => AppDomain.CurrentDomain.GetAssemblies().SelectMany(TypesOf);

    /// <summary>
    /// Leaves out T itself but keeps abstract classes; for an interface it finds nothing, since
    /// IsSubclassOf follows base classes alone.
    /// </summary>
    public static IEnumerable<Type> GetAllTypesDerivedFrom<T>() =>
        GetAllAssemblyTypes().Where(type => type.IsSubclassOf(typeof(T)));

    /// <summary>
    /// Throws when there is none.
    /// </summary>
    public static Type GetFirstTypeDerivedFrom<T>() => GetAllTypesDerivedFrom<T>().First();

    private static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException)
        {
            return [];
        }
    }
}

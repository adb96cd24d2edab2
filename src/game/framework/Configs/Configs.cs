using System.Reflection;

namespace Zelvo.Configs;

public static class Configs
{
    private static readonly Dictionary<Type, Config> Loaded = [];

    /// <exception cref="AssetException">The config's file is missing or malformed.</exception>
    public static T Get<T>() where T : Config => (T)Get(typeof(T));

    /// <summary>Finds a broken file at the start, rather than when some feature first needs it.</summary>
    internal static void LoadAll()
    {
        foreach (var type in typeof(Config).Assembly.GetTypes())
        {
            if (type.IsSubclassOf(typeof(Config)) && !type.IsAbstract && !IsBuiltIn(type))
                Get(type);
        }
    }

    private static Config Get(Type type)
    {
        if (!Loaded.TryGetValue(type, out var config))
        {
            config = (Config)Activator.CreateInstance(type)!;
            if (!IsBuiltIn(type))
                ConfigFile.Read($"config/{type.Name}.json", into: config);
            config.Check();
            Loaded[type] = config;
        }
        return config;
    }

    private static bool IsBuiltIn(Type type) => type.GetCustomAttribute<BuiltInConfigAttribute>() is not null;
}

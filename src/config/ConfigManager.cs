namespace Kickstand.Config;

/// <summary>Hands every design table its text, in the player's language where there is a variant.</summary>
public static class ConfigManager
{
    public const string ChineseKey = "chinese";

    static bool sInitialized;

    /// <summary>May replace the language key before the variants are chosen.</summary>
    public static event Func<string, string>? onLanguageConvert;

    public static void Initialize()
    {
        if (sInitialized) return;

        sInitialized = true;
        var variant = LanguageKey() == ChineseKey ? "_Chinese" : "";
        Load<AITemplate>();
        Load<BossAttributeTemplate>();
        Load<BossTemplate>();
        Load<CombKillTemplate>(variant);
        Load<CommonConfigTemplate>();
        Load<HatTemplate>();
        Load<LevelTemplate>();
        Load<MessageTemplate>();
        Load<MotorcycleAttributeTemplate>();
        Load<MotorcycleTemplate>();
        Load<QualityTemplate>();
        Load<SigninTemplate>();
        Load<SoundTemplate>();
        Load<StringTemplate>(variant);
        Load<SuitTemplate>();
        Load<TaskTemplate>();
        Load<ThemeTemplate>();
        Load<WeaponAttributeTemplate>();
        Load<WeaponMotionTemplate>();
        Load<WeaponTemplate>();
    }

    /// <summary>A missing resource is logged by name and gives the empty text, so only its own table fails.</summary>
    public static string GetConfigText(string name) => Resources.LoadText(name) ?? "";

    public static void Reset()
    {
        sInitialized = false;
        Initialize();
    }

    static void Load<T>(string variant = "") where T : Table<T> =>
        Table<T>.SetSerializeCsv(GetConfigText(typeof(T).Name + variant));

    static string LanguageKey()
    {
        var name = LanguageUtil.GetDeviceLanguage().ToString().ToLowerInvariant();
        var key = name.Contains(ChineseKey) ? ChineseKey : name;
        return onLanguageConvert?.Invoke(key) ?? key;
    }
}

namespace Kickstand.Config;

/// <summary>Answers the device's language. In the editor, a scene can hold one of these to try out another.</summary>
public sealed class LanguageUtil : Component
{
    public SystemLanguage curLanguage = SystemLanguage.English;

    public static LanguageUtil? instace { get; private set; }

    public static SystemLanguage GetDeviceLanguage() =>
        Host.Current.IsEditor && instace.IsAlive() ? instace.curLanguage : Host.Current.Device.Language;

    protected override void OnCreate() => instace = this;
}

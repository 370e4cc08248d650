namespace Kickstand.Framework;

/// <summary>The implementation that this build of the game stands on.</summary>
public class QzApplicationImp : QzApplicationAndroidImp;

/*
 * Starts the server library once as a device and once as the editor, and compares which SDK,
 * channel and user id result.
 */
using Kickstand.Dvx;
using Kickstand.ServerLib;

namespace Kickstand.Tests;

public class ServerLibraryStartUpTests
{
    [Theory]
    [InlineData(false, "9999999")]
    [InlineData(true, "0002160")]
    public void OnlyADeviceStartsTheSdkAndOnlyTheEditorKeepsItsOwnChannel(bool isEditor, string channel)
    {
        using var phone = new Phone { IsEditor = isEditor };
        phone.Run(_ =>
        {
            var library = new SceneObject("library");
            var sdk = library.Add(new KorvaneSDK { appId = 221, chanelId = "0002160" });
            library.Add<KorvaneManager>();

            // In the editor the configured channel stays and the app id serves as user id; a
            // device reports channel 9999999 and the SDK user's own id.
            Assert.Equal(!isEditor, DvxSDK.mInf is DvxSDKCallbackImpl);
            Assert.Equal(channel, ServerLibControl.getVrk().getChannelID());
            Assert.Equal(isEditor ? "221" : DvxSDK.user.getUid(), sdk.getUid());
        });
    }
}

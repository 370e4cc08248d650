/*
 * Pins the scrambled forms of stored data: the text code, the file container, the keyed cipher and
 * the preferences. The first two are compared with exact bytes, apart from the container's random
 * integers; the others are checked by reading back what was saved.
 */
using System.Text;
using Kickstand.CommLib;

namespace Kickstand.Tests;

public class ScramblingTests
{
    /// <summary>
    /// Three bytes become four letters, and a rest of one or two becomes two or three without
    /// padding: "金1" is 3 + 1 bytes and gives 4 + 2 letters.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("M", "C@")]
    [InlineData("Ma", "CF4")]
    [InlineData("Man", "CF5^")]
    [InlineData("金1", "jHNA<@")]
    public void TheTextCodeStaysWhatStoredDataWasWrittenIn(string text, string code) =>
        Assert.Equal((code, text), (MD5Code.Encode(text), MD5Code.Decode(code)));

    /// <summary>
    /// 96 letters give 96 / 3 * 4 = 128 bytes of code, the first length that needs two bytes at
    /// seven bits each: 0x80, 1.
    /// </summary>
    [Theory]
    [InlineData(0, new byte[] { 0 })]
    [InlineData(96, new byte[] { 0x80, 1 })]
    public void AContainerIsAMarkerTwoRandomIntegersAndTheCodeBehindItsLength(int letters, byte[] length) => Phone.Once(_ =>
    {
        var (path, text) = (Libraries.DataPath("file"), new string('a', letters));
        File.WriteAllText(path, text, Encoding.UTF8);
        Assert.True(WnTool.EncryptFile(path));

        var file = File.ReadAllBytes(path);
        Assert.True(file is [5, 0, 0, 0, <= 99, 0, 0, 0, >= 16 and <= 77, 0, 0, 0, ..]);
        Assert.Equal([.. length, .. Encoding.ASCII.GetBytes(MD5Code.Encode(text))], file[12..]);
        Assert.Equal(text, WnTool.DecryptFile(path));
    });

    [Fact]
    public void TheCipherNeedsItsKey()
    {
        var secret = FileUtil.EncryptStr("金币 x 50", "key");
        Assert.Equal("金币 x 50", FileUtil.DecryptStr(secret, "key"));
        Assert.NotEqual(secret, FileUtil.EncryptStr("金币 x 50", "other"));
    }

    [Fact]
    public void PreferencesAreHiddenAndOutliveAChangeOfDeviceId()
    {
        using var phone = new Phone();
        phone.Run(_ =>
        {
            PlayerUtils.Save("speed", 1.5f);
            PlayerUtils.Save("blank", "");
            // This text goes in without PlayerUtils' encoding; such a value reads as 0, as a blank
            // one does, and only the absent key gives the default.
            Preferences.SetString(PlayerUtils.GetKey("tampered"), "!é ~x");
        });
        Assert.DoesNotContain("speed", File.ReadAllText(Path.Combine(phone.DataFolder, "prefs.json")));

        phone.Device = new() { UniqueId = "another" };
        phone.Run(_ =>
        {
            Assert.Equal(1.5f, PlayerUtils.GetFloat("speed", 0));
            Assert.Equal([7, 0, 0], new[] { "absent", "blank", "tampered" }.Select(key => PlayerUtils.GetInt(key, 7)));
            Assert.Equal(("desktop", "another"), (Preferences.GetString("old_imei"), Preferences.GetString("new_imei")));
        });
    }
}

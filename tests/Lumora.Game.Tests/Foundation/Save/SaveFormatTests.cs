/*
 * Checks that the game and standard command-line tools can read each other's save files: gzip,
 * then base64, then triple DES, then base64 again. Wallet data is loaded from a prepared file,
 * settings are saved and unpacked by a shell pipeline, and the GZip helpers are checked alone. The
 * save classes are reached statically but work through the host's services, so the host field is
 * set up before a test touches them.
 */
using System.Diagnostics;
using System.IO.Compression;
using System.Text;

namespace Lumora.Game.Tests.Foundation.Save;

public sealed class SaveFormatTests : IDisposable
{
    // Made with: gzip | base64 | openssl enc -des-ede-ecb -K <MD5 of the shipped pass phrase> | base64
    private const string WALLET_FROM_OUTSIDE =
        "D7g37Mocuuy0Kla0Rv1gkzQfqiWBerEFdgR+knlorEbzjU39/K70reOos3QXnIHDsp0knLxaynMfGHYNzP2XHHApEeSpHR6gMGeOI2DA71WA8CtB"
        + "ZWVmXnt3AvPKYp2s5qQH7OGs7J2kT9cQyNgdEFM3KwhG50i+OMMG7jFJp1rp/u/IcUoienCNFJMdpRSXR3281BKTizpk7Oxa8C7oDv6a/av4XEjO";

    private const string PASS_PHRASE_MD5 = "a44583591f9df9e675cafeacad93baef";

    private readonly HeadlessHost _host = new HeadlessHost().WithServices();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("\uFEFF")]
    public void A_file_made_by_outside_tools_is_read_and_what_it_lacks_keeps_its_default(string byteOrderMark)
    {
        // WriteAllText adds no byte order mark of its own, so the file has one only when the
        // parameter supplies it.
        File.WriteAllText(_host.DataPath("WalletSaveData.dat"), byteOrderMark + WALLET_FROM_OUTSIDE);

        Assert.Equal(FileOperationResult.Succeed, _host.Await(WalletSaveData.LoadAsync()));

        var wallet = WalletSaveData.DataContainer;
        Assert.Equal(
            (4321, 8, 3),
            (wallet.Currency.CoinQuantity, wallet.Boosters.UndoBoosterQuantity, wallet.Boosters.NiloBoosterQuantity));
        Assert.NotNull(wallet.Shop);
    }

    [Fact]
    public void Outside_tools_read_a_file_made_by_the_game()
    {
        Assert.SkipUnless(File.Exists("/usr/bin/openssl"), "Needs openssl.");
        SettingsSaveData.DataContainer.AppLanguage = "Türkçe";
        _host.Await(SettingsSaveData.SaveAsync());

        string pipeline =
            $"base64 -d < SettingsSaveData.dat | openssl enc -d -des-ede-ecb -K {PASS_PHRASE_MD5} | base64 -d | gunzip";
        using var shell = Process.Start(new ProcessStartInfo("sh", ["-c", pipeline])
        {
            WorkingDirectory = _host.App.DataDir,
            RedirectStandardOutput = true,
            StandardOutputEncoding = Encoding.UTF8,
        })!;

        // ReadToEnd returns once the pipeline closes its output, so no separate wait is needed.
        // The text is compared whole, so property order counts too.
        Assert.Equal(
            $$"""{"AppVersion":"{{AppInfo.Version}}","EnableSoundFX":true,"EnableMusic":true,"EnableHaptics":false,"""
            + "\"EnableNotifications\":true,\"AppLanguage\":\"Türkçe\"}",
            shell.StandardOutput.ReadToEnd());
        Assert.Equal(
            File.ReadAllBytes(_host.DataPath("SettingsSaveData.dat")), File.ReadAllBytes(_host.DataPath("SettingsSaveData.bkp")));
    }

    [Fact]
    public void A_file_written_under_another_pass_phrase_fails_and_fills_nothing()
    {
        File.WriteAllText(_host.DataPath("WalletSaveData.dat"), WALLET_FROM_OUTSIDE);
        // The replacement phrase has the required length, so the load fails on the phrase's
        // content and not on its size.
        _host.App.Services.Add(new LumoraSettings { SavePassPhrase = new string('x', LumoraSettings.PASS_PHRASE_LENGTH) });

        Assert.Equal(FileOperationResult.Failed, _host.Await(WalletSaveData.LoadAsync()));
        // The file holds 4321 coins, so 200 shows that the default survived.
        Assert.Equal(200, WalletSaveData.DataContainer.Currency.CoinQuantity);
    }

    [Fact]
    public void The_file_helpers_write_and_read_plain_gzip()
    {
        var (plain, packed, unpacked) = (_host.DataPath("a"), _host.DataPath("a.gz"), _host.DataPath("b"));
        GZip.SaveCompressedObject([1, 2, 3], plain);

        GZip.CompressFile(plain, packed);
        GZip.DecompressFile(packed, unpacked);

        GZip.LoadCompressedObject(unpacked, out byte[] bytes);
        Assert.Equal([1, 2, 3], bytes);
        // One decompression must give 1. Gzip data starts with 31, so this also shows that
        // SaveCompressedObject, despite its name, stored the bytes uncompressed.
        using var stream = new GZipStream(File.OpenRead(packed), CompressionMode.Decompress);
        Assert.Equal(1, stream.ReadByte());
    }
}

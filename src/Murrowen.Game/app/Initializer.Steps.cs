using System.Text;
using Murrowen.Messaging;
using Murrowen.Model;
using Murrowen.Resources;
using Murrowen.Runtime;
using Quorvane;

namespace Murrowen.App;

public sealed partial class Initializer
{
    private const string StartPhrase = "With Tavrikamon Now On Stage!!";
    private const string SettingClassPrefix = "Murrowen.Model.Master.Training.";

    /// <summary>
    /// Copies every master data asset named in "MasterDataList" into the data directory under its
    /// address, replacing the file there, except an exercise setting the player already has: the
    /// settings start as master data but the configuration panel saves the player's own sets,
    /// repetitions and rest into them, and a fresh copy would undo that at every start. An address
    /// that would land outside the data directory or holds a NUL is refused with a log line, and so is a missing
    /// asset, without ending the copying. The loads are started together and then taken in list
    /// order, so the copy costs one frame rather than one per file, and its lines keep their order.
    /// </summary>
    public async Task LoadMasterDataList()
    {
        var list = await ResourceLoader.Load<TextAsset>("MasterDataList")
            ?? throw new InvalidOperationException("The text asset 'MasterDataList' is missing.");
        var addresses = Encoding.ASCII.GetString(list.Bytes).Split(',');
        var loads = new Task<TextAsset?>?[addresses.Length];
        for (var i = 0; i < addresses.Length; i++)
        {
            loads[i] = MasterDataAddress.Refusal(addresses[i]) is null ? ResourceLoader.Load<TextAsset>(addresses[i]) : null;
        }

        for (var i = 0; i < addresses.Length; i++)
        {
            var address = addresses[i];
            if (loads[i] is not { } load)
            {
                Log.Warning($"Master data address refused ({MasterDataAddress.Refusal(address)}): {address.Replace("\0", "\\0", StringComparison.Ordinal)}");
                continue;
            }

            var asset = await load;
            if (asset is null)
            {
                // One missing file must not keep the others from the data directory.
                Log.Error($"The master data asset '{address}' is missing.");
                continue;
            }

            if (IsPlayersOwnSetting(address))
            {
                continue;
            }

            FileManager.Save(address, asset.Bytes, FileManager.BackupScope.NoAction);
        }
    }

    private static bool IsPlayersOwnSetting(string address) =>
        ClassCatalog.MODEL_CATALOG.Values.Contains(SettingClassPrefix + address) && FileManager.Exists(address);

    /// <summary>Asks the store how much the assets labelled "All" still need to download and logs it.</summary>
    public async Task LoadAssets()
    {
        var size = await Engine.Current.Assets.GetDownloadSizeAsync("All");
        Log.Write($"All AssetSize : {size}");
    }

    /// <summary>Moves to "Title" when "StartSetting" holds the start phrase, else to "PreTitle".</summary>
    public async Task MoveScene()
    {
        var setting = await ResourceLoader.Load<TextAsset>("StartSetting")
            ?? throw new InvalidOperationException("The text asset 'StartSetting' is missing.");
        var scene = Encoding.ASCII.GetString(setting.Bytes).Contains(StartPhrase, StringComparison.Ordinal)
            ? Constants.SCENE_TITLE
            : "PreTitle";
        Messenger.Publish(new SceneOperationRequest(scene, SceneOperation.Move));
    }
}

using Murrowen.Runtime;

namespace Murrowen.Content.Phone;

/// <summary>Enters the phone sensor's pairing card and its state reporter into the catalogue.</summary>
public static class PhoneContent
{
    /// <summary>Registers the pairing card's template and the reporter that lives over every screen.</summary>
    public static void Register(AssetCatalog catalog, string label)
    {
        catalog.RegisterTemplate(PhonePairingWindowTemplate.Address, PhonePairingWindowTemplate.Build, label);
        BuiltInResources.Register(PhoneLinkTemplate.Path, PhoneLinkTemplate.Build);
    }
}

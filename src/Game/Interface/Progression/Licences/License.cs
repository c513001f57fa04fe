namespace Jumpseat.Game.Interface;

/// <summary>
/// A licence card. Its price is a balance to have, not a sum to pay: selecting it lets the shared buy button take it
/// once the player has that much money. The first tier comes with the job.
/// </summary>
public sealed class License : Component
{
    /// <summary>Offers the card to the shared buy button; only while the tier is not owned.</summary>
    public required Button selectButton;
    public required string description;

    /// <summary>Shown while the tier is owned.</summary>
    public required Node purchasedHolder;
    public required Label priceTmp;
    public required LicenseTier licenseTier;
    public required float price;

    LicenseManager licenseManager = null!;
    ResourceController money = null!;

    public bool isAvailable { get; private set; }

    public static string SaveKey(LicenseTier tier) => $"{tier}_isAvailable";

    public bool GetLicenseState() => isAvailable;

    public LicenseTier GetLicenseTier() => licenseTier;

    /// <summary>Takes the tier, as the shared buy button does.</summary>
    public void Purchase()
    {
        licenseManager.OnLicenseBought(licenseTier);
        isAvailable = true;
        selectButton.Node.Active = false;
        purchasedHolder.Active = true;
        Preferences.SetInt(SaveKey(licenseTier), 1);
        licenseManager.AddLicenseToBougthList(this);
    }

    protected override void OnCreate()
    {
        var key = SaveKey(licenseTier);
        if (!Preferences.HasKey(key) && licenseTier == LicenseTier.LicenseLvl1)
        {
            Preferences.SetInt(key, 1);
        }

        isAvailable = Preferences.GetInt(key, 0) == 1;
        priceTmp.Text = $"$ {price}";
    }

    protected override void OnFirstFrame()
    {
        if (licenseTier == LicenseTier.NoLicense)
        {
            Log.Warning("License might be setup wrong!");
        }

        licenseManager = LicenseManager.instance;
        licenseManager.AddLicenseToList(this);
        if (isAvailable)
        {
            licenseManager.AddLicenseToBougthList(this);
        }

        selectButton.TappedEvent += Select;
        selectButton.Node.Active = !isAvailable;
        purchasedHolder.Active = isAvailable;
        money = ResourceManager.GetResource(ResourceType.Money);
    }

    void Select() => LicenseBuyButtonManager.instance.SetBuyButtonInformation(description, this, money.resourceCount >= price);
}

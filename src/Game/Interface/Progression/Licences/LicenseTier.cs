namespace Jumpseat.Game.Interface;

/// <summary>The crew licence tiers. Their names are the keys under which ownership is saved.</summary>
public enum LicenseTier
{
    NoLicense = 0,
    LicenseLvl1 = 1,
    LicenseLvl2 = 2,
    LicenseLvl3 = 3,
    LicenseLvl4 = 4,
    LicenseLvl5 = 5,
    LicenseLvl6 = 6,
}

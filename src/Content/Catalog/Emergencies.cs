namespace Jumpseat.Content.Catalog;

/// <summary>What can go wrong on a flight, and what the banner says about it.</summary>
static class Emergencies
{
    public static readonly IReadOnlyList<Emergency> All =
    [
        new(Emergency.Type.Fire, "Fire in the cabin!", "Take the fire extinguisher from the galley and spray the flames until they are out."),
        new(Emergency.Type.MedicalHelp, "A passenger feels unwell!", "Bring the first-aid kit from the galley to the passenger under the sign."),
        new(Emergency.Type.Door, "A door is open!", "Find the open door, close it and lock its handle."),
        new(Emergency.Type.Light, "Emergency lights!", "Switch them off at the control panel in the galley."),
    ];
}

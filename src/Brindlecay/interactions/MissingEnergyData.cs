namespace Brindlecay.Popup;

/// <summary>The data of the energy dialog: who was too tired for which assignment, and the cost after discounts.</summary>
public sealed record MissingEnergyData(Character Character, int EnergyRequired, Assignment Assignment);

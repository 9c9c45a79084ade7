namespace Tarvel.Indicators;

// These indicators have no rule of their own: only the bonuses that effects give move them.

/// <summary>How easily people can reach and afford the farm's produce.</summary>
public sealed class SOAccessibilityIndicator : SOIndicator;

/// <summary>The health and comfort of the animals.</summary>
public sealed class SOAnimalWellbeingIndicator : SOIndicator;

/// <summary>The variety of wild life that the farm shelters.</summary>
public sealed class SOBiodiversityIndicator : SOIndicator;

/// <summary>The carbon that the farm emits, less what it stores.</summary>
public sealed class SOCarbonFootprintIndicator : SOIndicator;

/// <summary>The farm's part in the life of its district.</summary>
public sealed class SODistrictLifeIndicator : SOIndicator;

/// <summary>The value that the farm creates and keeps in its district.</summary>
public sealed class SODistrictValueIndicator : SOIndicator;

/// <summary>How little the farm depends on bought energy.</summary>
public sealed class SOEnergyIndependanceIndicator : SOIndicator;

/// <summary>The safety and traceability of what the farm sells.</summary>
public sealed class SOFoodSafetyIndicator : SOIndicator;

/// <summary>The restraint of methane and nitrous oxide emissions.</summary>
public sealed class SOGreenhouseGasIndicator : SOIndicator;

/// <summary>The restraint in the use of crop-protection products.</summary>
public sealed class SOPhytosanitaryTreatmentsIndicator : SOIndicator;

/// <summary>What the farm does to explain its work to the public.</summary>
public sealed class SOSensitizationIndicator : SOIndicator;

/// <summary>The farmers' time for family, friends and neighbours.</summary>
public sealed class SOSocialLifeIndicator : SOIndicator;

/// <summary>The care taken of the soil.</summary>
public sealed class SOSoilManagementIndicator : SOIndicator;

/// <summary>The know-how of the team.</summary>
public sealed class SOTeamSkillsIndicator : SOIndicator;

/// <summary>The wellbeing of the people on the farm.</summary>
public sealed class SOWellbeingIndicator : SOIndicator;

namespace Tarvel.Finance;

/// <summary>One payment of a recurring operation, dated by the turn that counted it.</summary>
public readonly record struct Income(DateTime Date, float Amount);

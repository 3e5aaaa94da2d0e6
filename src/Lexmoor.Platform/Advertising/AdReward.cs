namespace Lexmoor.Platform.Advertising;

/// <summary>What a watched rewarded video says it earned. The game pays its own reward and ignores these values.</summary>
public readonly record struct AdReward(string Type, double Amount);

namespace Lexmoor.Platform.Scenery;

/// <summary>The shape one wave gives a ridge's outline.</summary>
public enum RidgeProfile
{
    /// <summary>Round hills and swells: a sine.</summary>
    Rolling,

    /// <summary>Mountains: sharp crests and round valleys.</summary>
    Peaks,

    /// <summary>Dunes: a long windward slope and a short steep lee.</summary>
    Dunes,

    /// <summary>Mesas and ice: flat tops with steep sides.</summary>
    Plateaus,
}

namespace Inkpeak.Art;

/// <summary>The way in which a part follows the figure's stance.</summary>
internal enum Joint
{
    Body,
    Head,
    LeadArm,
    TrailArm,

    /// <summary>An arm that hangs, and so strikes upwards.</summary>
    Fist,
    LeadLeg,
    TrailLeg,

    /// <summary>Anything that sways: a tail, a cape, long hair.</summary>
    Tail,
    Wing,
    FarWing,

    /// <summary>Drifts beside the body: a halo, a scarf, a spirit flame.</summary>
    Drift,

    /// <summary>Rides with the body without counting towards its height: a load on the back.</summary>
    Pack,
}

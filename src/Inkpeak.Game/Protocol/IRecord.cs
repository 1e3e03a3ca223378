namespace Inkpeak.Game.Protocol;

/// <summary>Plain data that can travel in a message: a tree of values, lists, dictionaries and other records.</summary>
public interface IRecord;

/*
 * Numbers the reasons that a NetMsg can carry for a failed request. Each value is written out, so
 * that inserting or reordering members cannot shift the others.
 */
namespace Inkpeak.Game.Protocol;

/// <summary>Why a request failed. The numbers are protocol.</summary>
public enum ErrorCode
{
    /// <summary>
    /// Zero is the enum's default, so a NetMsg built without a code reads as None.
    /// </summary>
    None = 0,
    acct_not_exist = 1,
    client_data_error = 2,
    battle_process_disconnected = 3,
    battle_data_disconnected = 4,
    acct_is_logging = 5,
    acct_new_login = 6,
    acct_online_data = 7,
    acct_l2d_offline = 8,
    Login_data_mapping_error = 9,

    /// <summary>Wrong password.</summary>
    Passwordcuowu = 10,
    acct_is_online = 11,
    token_error = 12,
    token_not_exist = 13,
    token_expired = 14,
    task_complete_error = 15,
    task_takereward_error = 16,
    skill_servertarget_varied = 17,
    skill_servertarget_not_exist = 18,
    name_already_exist = 19,

    /// <summary>The name holds a banned word.</summary>
    name_minggan = 20,
    worldType_error = 21,
    already_enterd = 22,
    worldID_error = 23,
}

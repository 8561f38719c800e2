namespace Dorvane.Services;

/// <summary>The kinds of back-end request. <see cref="LOGIN"/> and <see cref="LOGOUT"/> send nothing.</summary>
public enum JsonType
{
    REGISTER,
    REGISTER_AS_GUEST,
    LOGIN_IN_BETWEEN,
    LOGIN,
    LOGOUT,
    CHALLENGE,
    CHALLENGE_DECLINED,
    SET_PROFILE_INFO,
    FETCH_PROFILE_INFO,
    REDEEM_CODE,
    UPDATE_NOTIFICATION,
}

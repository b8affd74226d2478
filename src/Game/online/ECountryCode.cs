/// <summary>The country codes in the order of the flag pictures.</summary>
public enum ECountryCode
{
    /// <summary>
    /// Each member's name is also its flag's asset name: FlagArt lower-cases it, so IN gives
    /// "flag-in", and renaming a member makes the lookup miss and draws the plain card. IN is 0,
    /// the enum's default, so a code field left unset reads as IN rather than as no country.
    /// </summary>
    IN = 0, US = 1, RU = 2, ID = 3, PK = 4, DE = 5, EG = 6, PH = 7, IQ = 8, FR = 9, JP = 10, KR = 11, UA = 12, IR = 13,
    GB = 14, MY = 15, BR = 16, CA = 17, UZ = 18, TW = 19, TR = 20, BD = 21, VN = 22, KH = 23, KZ = 24, PL = 25,
    DZ = 26, ZA = 27, MM = 28, TH = 29, AU = 30, IT = 31, LK = 32, MA = 33, MX = 34, ES = 35, NZ = 36, CH = 37,
    KG = 38, SA = 39, AR = 40, BY = 41, GR = 42, CZ = 43, HU = 44, NL = 45, HK = 46, RO = 47, CO = 48, NP = 49,
    PT = 50, NO = 51, PE = 52, AZ = 53, AE = 54, AT = 55, BG = 56, JO = 57, TN = 58, TM = 59, BE = 60, LB = 61,
    IL = 62, VE = 63, NG = 64, RS = 65, TJ = 66, EC = 67, CL = 68, AF = 69, SK = 70, SY = 71, GT = 72, KE = 73,
    /// <summary>
    /// Members stay in capitals: C# keywords are lower case, so DO here, like IN, IS and AS,
    /// compiles without an @ prefix.
    /// </summary>
    YE = 74, DO = 75, LA = 76, HR = 77, SE = 78, GE = 79, LY = 80, OM = 81, MN = 82, GH = 83, SG = 84, MD = 85,
    PS = 86, FI = 87, BO = 88, IE = 89, AM = 90, LT = 91, DK = 92, HN = 93, SV = 94, AL = 95, QA = 96, SI = 97,
    CN = 98, SD = 99, LV = 100, CR = 101, UY = 102, TZ = 103, KW = 104, MU = 105, SN = 106, UG = 107, PA = 108,
    JM = 109, BA = 110, FJ = 111, PR = 112, PY = 113, TT = 114, CY = 115, ET = 116, NI = 117, CI = 118, CM = 119,
    HT = 120, EE = 121, RE = 122, CD = 123, SO = 124, MG = 125, GY = 126, PG = 127, ML = 128, ZW = 129, MK = 130,
    BT = 131, NA = 132, BH = 133, SR = 134, XK = 135, MV = 136, BF = 137, MT = 138, BN = 139, NC = 140, GA = 141,
    BJ = 142, GP = 143, CU = 144, ME = 145, TL = 146, ZM = 147, LU = 148, BW = 149, MZ = 150, TG = 151, GN = 152,
    AO = 153, PF = 154, BZ = 155, IS = 156, MR = 157, NE = 158, TO = 159, RW = 160, MO = 161, EH = 162, BS = 163,
    BB = 164, DJ = 165, KI = 166, CV = 167, GU = 168, LC = 169, MQ = 170, WS = 171, SL = 172, SZ = 173, MW = 174,
    SB = 175, KY = 176, FM = 177, CW = 178, JE = 179, GF = 180, SC = 181, YT = 182, AG = 183, GL = 184, BI = 185,
    LR = 186, GM = 187, VC = 188, TD = 189, CG = 190, VI = 191, CF = 192, AS = 193, PW = 194, AD = 195, GQ = 196,
    MH = 197, KM = 198, GD = 199, GI = 200, LS = 201, VU = 202, MS = 203, SS = 204, DM = 205, AW = 206, LI = 207,
    SX = 208, BQ = 209, BM = 210, MF = 211, SM = 212, ER = 213, ST = 214, CK = 215, KN = 216, GW = 217, VG = 218,
    /// <summary>
    /// The values run from 0 to 229 without a gap. A cast of 230 still compiles, but Enum.IsDefined
    /// rejects it, so AssetName returns null and Draw logs an error and returns the grey card. A
    /// new code takes 230 at the end, leaving existing numbers unchanged, and needs its own flag
    /// asset.
    /// </summary>
    TV = 219, TC = 220, NR = 221, FO = 222, GG = 223, MP = 224, NU = 225, AI = 226, BL = 227, MC = 228, AX = 229,
}

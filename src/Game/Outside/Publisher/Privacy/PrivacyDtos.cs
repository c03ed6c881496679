// The records that the publisher's privacy client exchanges with its service. Plain records: every field may be set,
// nothing is checked.
namespace Zundra.PrivacyAPI.Dto.AgeGate
{
    /// <summary>
    /// Base of the service's replies. Success starts as false, so a reply that never sets it reads
    /// as failed, with or without an ErrorMessage.
    /// </summary>
    public class ApiResultDto
    {
        public bool Success { get; set; }
        public string? ErrorMessage { get; set; }
    }

    /// <summary>
    /// Numbered from 1, so a Status that was never set holds 0, which is none of these.
    /// </summary>
    public enum AgeGateStatusEnumDto
    {
        Needed = 1,
        OutsideOfEU = 2,
        NoAgeGate = 3,
        OldUser = 4,
    }

    /// <summary>
    /// Also numbered from 1: a CmpResult left unset is 0, and so not AcceptAll or another answer.
    /// </summary>
    public enum CmpResultEnumDto
    {
        AcceptAll = 1,
        DenyAll = 2,
        Custom = 3,
    }

    /// <summary>What every event of the age gate and of the consent prompts carries.</summary>
    public abstract class BaseAgeGateInfoDto
    {
        public string? EventId { get; set; }
        public string? UserId { get; set; }

        /// <summary>The client's time stamp.</summary>
        public long ClientTs { get; set; }

        public string? ConsentFlowType { get; set; }
        public string? GameVersion { get; set; }
        public string? SdkVersion { get; set; }
        public ushort SendAttemptNumber { get; set; }
        /// <summary>
        /// Null until one is assigned, so create the dictionary before adding a key.
        /// </summary>
        public Dictionary<string, string>? AdditionnalData { get; set; }
    }

    public sealed class AgeGateInitDto : BaseAgeGateInfoDto
    {
        /// <summary>
        /// A plain yes or no, unlike the enum of the same name in AgeGateStatusDto, so the two
        /// cannot be read through the base class.
        /// </summary>
        public bool Status { get; set; }
    }

    public sealed class AgeGateStatusDto : BaseAgeGateInfoDto
    {
        public AgeGateStatusEnumDto Status { get; set; }
    }

    /// <summary>
    /// Adds no field: its type alone tells the event apart.
    /// </summary>
    public sealed class AgeGateShownDto : BaseAgeGateInfoDto;

    public sealed class AgeGateResultDto : BaseAgeGateInfoDto
    {
        /// <summary>Absent when the player gave none.</summary>
        public ushort? Age { get; set; }

        /// <summary>
        /// Set on its own and not worked out from Age, so whoever fills the record has to keep the
        /// two in step.
        /// </summary>
        public bool IsMajor { get; set; }
    }
}

namespace Zundra.PrivacyAPI.Dto.AgeGate.Base
{
    public class CmpShownBaseDto : BaseAgeGateInfoDto;

    /// <summary>
    /// Lets code read the answer without knowing which prompt it came from; the derived types add
    /// nothing but that distinction.
    /// </summary>
    public abstract class CmpResultBaseDto : BaseAgeGateInfoDto
    {
        public CmpResultEnumDto CmpResult { get; set; }
    }
}

namespace Zundra.PrivacyAPI.Dto.AgeGate.AgeGateCmpResult
{
    using Zundra.PrivacyAPI.Dto.AgeGate.Base;

    /// <summary>The consent prompt shown at the age gate.</summary>
    public sealed class AgeGateCmpShownDto : CmpShownBaseDto;

    public sealed class AgeGateCmpResultDto : CmpResultBaseDto;
}

namespace Zundra.PrivacyAPI.Dto.AgeGate.CMPManual
{
    using Zundra.PrivacyAPI.Dto.AgeGate.Base;

    /// <summary>The consent prompt opened by hand.</summary>
    public sealed class CmpManualShownDto : CmpShownBaseDto;

    public sealed class CmpManualResultDto : CmpResultBaseDto;
}

namespace Zundra.PrivacyAPI.Dto.AgeGate.CMPResurface
{
    using Zundra.PrivacyAPI.Dto.AgeGate.Base;

    /// <summary>The consent prompt shown again.</summary>
    public sealed class CmpResurfaceShownDto : CmpShownBaseDto;

    public sealed class CmpResurfaceResultDto : CmpResultBaseDto;
}

namespace Zundra.PrivacyAPI.Dto.PrivacySettings
{
    using Zundra.PrivacyAPI.Dto.AgeGate;

    /// <summary>
    /// None is 1 here, so an unset Type is 0 and does not equal None; DataRequestTargetTypeDto, by
    /// contrast, has None at 0.
    /// </summary>
    public enum PrivacyTypeResult
    {
        None = 1,
        PrivacyAndConditionOfUse = 2,
        AgeGate = 3,
    }

    /// <summary>The privacy settings detected for the player's region.</summary>
    public sealed class PrivacySettingsResult : ApiResultDto
    {
        public string? DetectedCountry { get; set; }
        public string? DetectedRegion { get; set; }
        public string? DetectedCountryCode { get; set; }
        public string? DetectedRegionCode { get; set; }
        public PrivacyTypeResult Type { get; set; }
        public AgeGateConstraintResult? Constraint { get; set; }
        /// <summary>
        /// False until set, so a failed result that leaves it alone reads as an unavailable game;
        /// look at Success first.
        /// </summary>
        public bool GameIsAvailable { get; set; }
        public string? UnavailableText { get; set; }
        public DateTime Timestamp { get; set; }
    }

    /// <summary>
    /// Two separate thresholds, both 0 until set; nothing here makes MinAgeToPlay the lower one.
    /// </summary>
    public sealed class AgeGateConstraintResult
    {
        public int MinAgeToPlay { get; set; }
        public int AdultAge { get; set; }
    }
}

namespace Zundra.PrivacyAPI.Dto.DataRequests
{
    using Zundra.PrivacyAPI.Dto.AgeGate;

    public enum DataRequestTargetTypeDto
    {
        None = 0,
        Url = 1,
        Page = 2,
        LegalPopup = 3,
    }

    /// <summary>
    /// Each value but None is a bit of its own, so they combine: DataCopy with Menu is 1 + 8 = 9.
    /// Test with a mask rather than for equality; a further value would have to be 16.
    /// </summary>
    [Flags]
    public enum DataRequestTypeDto
    {
        None = 0,
        DataCopy = 1,
        DataDeletion = 2,
        OnLaunchDeletionRequested = 4,
        Menu = 8,
    }

    /// <summary>A request for a copy or the deletion of the player's data.</summary>
    public sealed class DataRequestDto
    {
        public string? BundleId { get; set; }
        public string? StoreId { get; set; }
        public string? Platform { get; set; }
        public DataRequestTypeDto DataRequestType { get; set; }
        public Dictionary<string, string>? RequestData { get; set; }
    }

    public sealed class DataRequestTextsDto : ApiResultDto
    {
        public DataRequestPageDto? MainPage { get; set; }
    }

    public sealed class DataRequestResultDto : ApiResultDto
    {
        public string? Id { get; set; }
        public DataRequestPageDto? DataRequestResponsePage { get; set; }
        public DataRequestPageDto? OnLaunchDeletionRequestedPage { get; set; }
    }

    /// <summary>A page of the data-request flow: its menus lead to links, further pages or a legal popup.</summary>
    public sealed class DataRequestPageDto
    {
        public DataRequestTypeDto PageType { get; set; }
        public List<DataRequestMenuDto>? Menus { get; set; }
        public string? Title { get; set; }
        public string? Content { get; set; }
        public string? BottomWarningText { get; set; }
        public string? ConfirmText { get; set; }
        public bool ShowConfirmAsWarning { get; set; }
        public string? BackText { get; set; }
        /// <summary>
        /// An action and not a page, despite the name: its type may be Url or LegalPopup as well.
        /// </summary>
        public DataRequestTargetActionDto? TargetPage { get; set; }
    }

    public sealed class DataRequestMenuDto
    {
        public string? Text { get; set; }
        public DataRequestTargetActionDto? Target { get; set; }
    }

    /// <summary>
    /// Type says which field counts: Url for a link, Page for a further page; neither is checked
    /// against it. As a page's menus and TargetPage hold actions again, pages can nest to any
    /// depth.
    /// </summary>
    public sealed class DataRequestTargetActionDto
    {
        public DataRequestTargetTypeDto Type { get; set; }
        public string? Url { get; set; }
        public DataRequestPageDto? Page { get; set; }
    }
}

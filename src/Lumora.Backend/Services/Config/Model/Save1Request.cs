using System.Runtime.Serialization;

namespace Orvex.BConfigApi.Model;

/// <summary>The body of a localisation upload, as the service describes it.</summary>
[DataContract(Name = "save_1_request")]
public sealed class Save1Request(FileParameter? file = null) : ApiModel<Save1Request>
{
    [DataMember] public FileParameter File { get; set; } = Required(file);
}
